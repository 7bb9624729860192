#!/usr/bin/env bash
# Builds the game and opens it. ./run.sh --help lists its options.
set -eo pipefail
root=$(dirname "$0")
. "$root/tools/packages.sh"

game="$root/artifacts/bin/Zindora.Desktop/release/Zindora.dll"
# Touched when a build from here succeeds: a build takes seconds even when it has nothing to do.
built="$root/artifacts/run.built"

# Whether anything that the game is built from has changed since the last build from here.
sources_changed() {
  [ -f "$game" ] && [ -f "$built" ] || return 0
  local newer
  newer=$(cd "$root" && find desktop engine src protocol server data tools/tables Directory.Build.props Directory.Build.targets \
    Directory.Packages.props \( -name bin -o -name obj \) -prune -o -type f -newer "$built" -print -quit)
  [ -n "$newer" ]
}

need_packages "${game_packages[@]}"
if sources_changed; then
  if [ -f "$game" ]; then
    echo "Building Zindora, whose sources have changed." >&2
  else
    echo "Building Zindora; the first time takes a minute." >&2
  fi
  started="$built.new"
  mkdir -p "$root/artifacts" && touch "$started"
  build "$root/desktop" --configuration Release
  mv "$started" "$built"
fi
exec dotnet "$game" "$@"
