#!/usr/bin/env bash
# Builds the game and opens it. ./run.sh --help lists its options.
set -eo pipefail
root=$(dirname "$0")
. "$root/tools/packages.sh"

need_packages "${game_packages[@]}"
[ -d "$root/artifacts/bin/Zindora.Desktop" ] || echo "Building Zindora; the first time takes a minute." >&2
build "$root/desktop" --configuration Release
exec dotnet "$root/artifacts/bin/Zindora.Desktop/release/Zindora.dll" "$@"
