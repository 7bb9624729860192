#!/usr/bin/env bash
# Makes the copy of the game and of the server alone for each computer they ship to, checks what each holds, and plays the
# Linux ones from a folder of their own with no .NET in sight: the game as far as the club, the server until it answers.
set -eo pipefail
cd "$(dirname "$0")/.."
. tools/packages.sh

need_packages "${game_packages[@]}" xvfb file binutils curl

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT
copies=artifacts/publish/Zindora.Desktop
servers=artifacts/publish/Zindora.Server
rids=(linux-x64 win-x64 osx-x64 osx-arm64)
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
expect_windowed() {
  [ "$(pe_subsystem "$1")" = 2 ] || fail "$1 is not a windowed program: $(file -b "$1")"
}
expect_console() {
  [ "$(pe_subsystem "$1")" = 3 ] || fail "$1 is not a console program: $(file -b "$1")"
}

# The newest glibc that a program or library of a Linux copy asks for, which its README must name.
check_glibc() {
  local name=$1 readme=$2 newest
  shift 2
  newest=$(objdump -T "$@" | grep -o 'GLIBC_[0-9.]*' | sort -uV | tail -1)
  newest=${newest#GLIBC_}
  grep -q "glibc $newest or newer" "$readme" || fail "The Linux $name needs glibc $newest, which $readme does not say."
  echo "linux-x64: the $name needs glibc $newest"
}

# What file(1) calls a copy's programs and libraries, and how their names begin and end, on each platform.
platform() {
  case $1 in
  linux-x64) exe='' prefix=lib suffix=.so kind='ELF 64-bit.*x86-64' ;;
  win-x64) exe=.exe prefix='' suffix=.dll kind='PE32\+.*x86-64' ;;
  osx-x64) exe='' prefix=lib suffix=.dylib kind='Mach-O.*x86_64' ;;
  osx-arm64) exe='' prefix=lib suffix=.dylib kind='Mach-O.*arm64' ;;
  esac
}

# A program with its own runtime and the native libraries named, all for the copy's platform, and only our own symbols,
# which are small and make a crash's report name its lines.
check_natives() {
  local name=$1 rid=$2 folder=$3 program=$4 library symbols exe prefix suffix kind
  shift 4
  platform "$rid"
  expect_kind "$folder/$program$exe" "$kind"
  for library in "$@" coreclr hostfxr; do
    [[ $library == lib* ]] || library=$prefix$library
    expect_kind "$folder/$library$suffix" "$kind"
  done
  symbols=$(find "$folder" \( \( -iname '*.pdb' ! -name 'Zindora*.pdb' \) -o -iname '*.dbg' -o -iname '*.debug' -o -iname '*.sym' \
    -o -iname '*.dSYM' \) -print)
  [ -z "$symbols" ] || fail "The $rid $name carries symbol files:" $symbols
  grep -q includedFrameworks "$folder/$program.runtimeconfig.json" || fail "The $rid $name needs a .NET installed."
}

# The game, the window and sound, text and pictures, SQLite and the runtime, all for that platform, and its data.
check_copy() {
  local rid=$1 folder="$copies/release_$1"
  check_natives copy "$rid" "$folder" Zindora raylib libSkiaSharp libHarfBuzzSharp e_sqlite3
  case $rid in
  win-x64)
    expect_windowed "$folder/Zindora.exe"
    expect_console "$folder/Zindora.Server.exe"
    ;;
  linux-x64) check_glibc copy README.md "$folder"/*.so "$folder/Zindora" "$folder/Zindora.Server" "$folder/createdump" ;;
  esac
  compgen -G "$folder/data/Table/*.bytes" >/dev/null || fail "The $rid copy has no tables."
  [ -d "$folder/data/pictures" ] && [ -d "$folder/data/sounds" ] || fail "The $rid copy lacks pictures or sounds."
  [ ! -e "$folder/data/sheets" ] && [ ! -e "$folder/Zindora.Tools.Tables.runtimeconfig.json" ] ||
    fail "The $rid copy holds the table tool."
  echo "$rid: $(du -sm "$folder" | cut -f1) MB in $folder"
}

# The server alone: SQLite and the runtime for that platform, and the sounds that it hands to the games.
check_server() {
  local rid=$1 folder="$servers/release_$1"
  check_natives server "$rid" "$folder" Zindora.Server e_sqlite3
  case $rid in
  win-x64) expect_console "$folder/Zindora.Server.exe" ;;
  linux-x64) check_glibc server server/README.md "$folder"/*.so "$folder/Zindora.Server" "$folder/createdump" ;;
  esac
  compgen -G "$folder/data/sounds/*.ogg" >/dev/null || fail "The $rid server has no sounds."
  echo "$rid: the server, $(du -sm "$folder" | cut -f1) MB in $folder"
}

# The copies are played in a bare environment. Where this may mount, .NET's own folder is hidden from them as well.
dotnet=$(dirname "$(readlink -f "$(command -v dotnet)")")
bare=(env -i HOME="$scratch") hidden=''
if [ "$(id -u)" = 0 ] && unshare --mount true 2>/dev/null; then
  bare=(unshare --mount sh -c 'mount -t tmpfs none "$0" && exec "$@"' "$dotnet" "${bare[@]}")
  hidden=", with $dotnet hidden"
fi

# Plays from a copy of the folder, on a display of its own, with a path that holds nothing but it.
play_copy() {
  local copy="$scratch/Zindora" data="$scratch/data"
  cp -r "$copies/release_linux-x64" "$copy"
  mkfifo "$scratch/display"
  Xvfb -displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset >"$scratch/display" 2>/dev/null &
  local display
  read -r display <"$scratch/display"
  "${bare[@]}" PATH="$copy" DISPLAY=":$display" "$copy/Zindora" --data-dir "$data" >"$scratch/game.out" 2>&1 &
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
  echo "linux-x64: reached the club from $copy$hidden: $(grep -o 'Scene Club shown.*' "$data/game.log")"
}

# Starts the server from a copy of its folder, as play_copy starts the game, and asks it the first thing that a game asks.
serve_copy() {
  local copy="$scratch/Zindora.Server" address tries reply
  cp -r "$servers/release_linux-x64" "$copy"
  "${bare[@]}" PATH="$copy" "$copy/Zindora.Server" --data-dir "$scratch/server" --urls http://127.0.0.1:0 \
    >"$scratch/server.out" 2>&1 &
  local server=$!
  for ((tries = 0; tries < 300; tries++)); do
    address=$(sed -n 's/^Listening on //p' "$scratch/server.out" | head -1)
    [ -z "$address" ] && kill -0 $server 2>/dev/null || break
    sleep 0.1
  done
  if [ -z "$address" ]; then
    fail "The Linux server did not start: $(cat "$scratch/server.out")"
    return
  fi
  reply=$(curl -sS --noproxy '*' --max-time 15 -H 'Content-Type: application/json' -d '{"platform":"android"}' \
    "${address}checkVersion" 2>&1) || true
  [[ $reply == *'"version":'* ]] || fail "The Linux server did not answer at $address: $reply $(cat "$scratch/server.out")"
  kill -TERM $server
  wait $server || fail "The Linux server did not end well: $(cat "$scratch/server.out")"
  echo "linux-x64: the server answered at $address from $copy$hidden: $reply"
}

publish() {
  local said
  said=$(dotnet publish "$@" --configuration Release --verbosity quiet 2>&1 </dev/null) || { echo "$said" >&2; exit 1; }
}

for rid in "${rids[@]}"; do
  rm -rf "${copies:?}/release_$rid"
  publish desktop --runtime "$rid"
  check_copy "$rid"
done
# After the game's, whose builds for each platform hold the server's.
for rid in "${rids[@]}"; do
  rm -rf "${servers:?}/release_$rid"
  publish server --runtime "$rid"
  check_server "$rid"
done
play_copy
serve_copy
[ $failed = 0 ] && echo "The copies hold what they need."
exit $failed
