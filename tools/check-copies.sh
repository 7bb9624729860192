#!/usr/bin/env bash
# Makes the copy of the game for each computer it ships to, checks what each holds, and plays the Linux one from a folder of
# its own with no .NET in sight, as far as the club.
set -eo pipefail
cd "$(dirname "$0")/.."
. tools/packages.sh

need_packages "${game_packages[@]}" xvfb file binutils

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
copies=artifacts/publish/Zindora.Desktop
failed=0

fail() {
  echo "$*" >&2
  failed=1
}

# What a file is built for, as file(1) names it: the platform's format and its processor.
expect_kind() {
  local path=$1 kind=$2
  [ -f "$path" ] || { fail "$path is missing."; return; }
  file -b "$path" | grep -Eq "$kind" || fail "$path is not $kind: $(file -b "$path")"
}

# The subsystem in a Windows program's header, which tells Windows whether to give it a console: 2 a window, 3 a console.
pe_subsystem() {
  local a b c d header low high
  read -r a b c d < <(od -An -tu1 -j60 -N4 "$1")
  header=$((a | b << 8 | c << 16 | d << 24))
  read -r low high < <(od -An -tu1 -j$((header + 92)) -N2 "$1")
  echo $((low | high << 8))
}

# The game opens no console beside its window; the server is at home in one.
check_subsystems() {
  local folder=$1
  [ "$(pe_subsystem "$folder/Zindora.exe")" = 2 ] || fail "Zindora.exe is not a windowed program: $(file -b "$folder/Zindora.exe")"
  [ "$(pe_subsystem "$folder/Zindora.Server.exe")" = 3 ] ||
    fail "Zindora.Server.exe is not a console program: $(file -b "$folder/Zindora.Server.exe")"
}

# The newest glibc that a program or library of the Linux copy asks for, which the README must name.
check_glibc() {
  local folder=$1 newest
  newest=$(objdump -T "$folder"/*.so "$folder/Zindora" "$folder/Zindora.Server" "$folder/createdump" |
    grep -o 'GLIBC_[0-9.]*' | sort -uV | tail -1)
  newest=${newest#GLIBC_}
  grep -q "glibc $newest or newer" README.md || fail "The Linux copy needs glibc $newest, which README.md does not say."
  echo "linux-x64: needs glibc $newest"
}

# The game, the window and sound, text and pictures, SQLite and the runtime, all for that platform, and its data.
check_copy() {
  local rid=$1 folder="$copies/release_$1" program library prefix suffix kind symbols
  case $rid in
  linux-x64) program=Zindora prefix=lib suffix=.so kind='ELF 64-bit.*x86-64' ;;
  win-x64) program=Zindora.exe prefix='' suffix=.dll kind='PE32\+.*x86-64' ;;
  osx-x64) program=Zindora prefix=lib suffix=.dylib kind='Mach-O.*x86_64' ;;
  osx-arm64) program=Zindora prefix=lib suffix=.dylib kind='Mach-O.*arm64' ;;
  esac
  expect_kind "$folder/$program" "$kind"
  for library in raylib libSkiaSharp libHarfBuzzSharp e_sqlite3 coreclr hostfxr; do
    [[ $library == lib* ]] || library=$prefix$library
    expect_kind "$folder/$library$suffix" "$kind"
  done
  case $rid in
  win-x64) check_subsystems "$folder" ;;
  linux-x64) check_glibc "$folder" ;;
  esac
  # Only the game's own symbols, which are small and make a crash's report name its lines.
  symbols=$(find "$folder" \( \( -iname '*.pdb' ! -name 'Zindora*.pdb' \) -o -iname '*.dbg' -o -iname '*.debug' -o -iname '*.sym' \
    -o -iname '*.dSYM' \) -print)
  [ -z "$symbols" ] || fail "The $rid copy carries symbol files:" $symbols
  grep -q includedFrameworks "$folder/Zindora.runtimeconfig.json" || fail "The $rid copy needs a .NET installed."
  compgen -G "$folder/data/Table/*.bytes" >/dev/null || fail "The $rid copy has no tables."
  [ -d "$folder/data/pictures" ] && [ -d "$folder/data/sounds" ] || fail "The $rid copy lacks pictures or sounds."
  [ ! -e "$folder/data/sheets" ] && [ ! -e "$folder/Zindora.Tools.Tables.runtimeconfig.json" ] ||
    fail "The $rid copy holds the table tool."
  echo "$rid: $(du -sm "$folder" | cut -f1) MB in $folder"
}

# Plays from a copy of the folder, on a display of its own, with a path that holds nothing but it. Where this may mount,
# .NET's own folder is hidden from the game as well.
play_copy() {
  local copy="$scratch/Zindora" data="$scratch/data" dotnet hide=()
  cp -r "$copies/release_linux-x64" "$copy"
  dotnet=$(dirname "$(readlink -f "$(command -v dotnet)")")
  if [ "$(id -u)" = 0 ] && unshare --mount true 2>/dev/null; then
    hide=(unshare --mount sh -c 'mount -t tmpfs none "$0" && exec "$@"' "$dotnet")
  fi
  mkfifo "$scratch/display"
  Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset >"$scratch/display" 2>/dev/null &
  local display
  read -r display <"$scratch/display"
  "${hide[@]}" env -i HOME="$scratch" PATH="$copy" DISPLAY=":$display" "$copy/Zindora" --data-dir "$data" \
    >"$scratch/game.out" 2>&1 &
  local game=$! tries
  for ((tries = 0; tries < 600; tries++)); do
    grep -qs 'Scene Club shown' "$data/game.log" && break
    kill -0 $game 2>/dev/null || break
    sleep 0.2
  done
  if ! grep -qs 'Scene Club shown' "$data/game.log"; then
    fail "The Linux copy did not reach the club: $(cat "$scratch/game.out" "$data/game.log" 2>/dev/null)"
    return
  fi
  kill -TERM $game
  wait $game || fail "The Linux copy did not end well: $(cat "$scratch/game.out")"
  ! grep -q ' Error: ' "$data/game.log" || fail "The Linux copy logged an error: $(grep ' Error: ' "$data/game.log")"
  echo "linux-x64: reached the club from $copy${hide[*]:+, with $dotnet hidden}: $(grep -o 'Scene Club shown.*' "$data/game.log")"
}

for rid in linux-x64 win-x64 osx-x64 osx-arm64; do
  rm -rf "${copies:?}/release_$rid"
  said=$(dotnet publish desktop --configuration Release --runtime "$rid" --verbosity quiet 2>&1 </dev/null) ||
    { echo "$said" >&2; exit 1; }
  check_copy "$rid"
done
play_copy
[ $failed = 0 ] && echo "The copies hold what they need."
exit $failed
