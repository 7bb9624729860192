#!/usr/bin/env bash
# Plays a script against the real game: see tools/playtest/README.md.
set -eo pipefail
root=$(dirname "$0")
. "$root/tools/packages.sh"

need_packages "${game_packages[@]}" "${test_packages[@]}"
build "$root/tools/playtest" --configuration Release
exec dotnet "$root/artifacts/bin/Zindora.Playtest/release/Zindora.Playtest.dll" "$@"
