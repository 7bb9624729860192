#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to "dotnet test", such as --filter Tests.Engine.
set -eo pipefail
cd "$(dirname "$0")"
. tools/packages.sh

need_packages "${game_packages[@]}" "${test_packages[@]}"
build --configuration Release
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet format style --no-restore --verify-no-changes
dotnet test tests --configuration Release --no-build --blame-hang-timeout 10m --blame-hang-dump-type none "$@"
