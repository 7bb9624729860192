#!/usr/bin/env bash
# Measures every figure of README.md's table, in about four minutes. Arguments name the parts to run instead of all.
set -eo pipefail
cd "$(dirname "$0")/.."
. tools/packages.sh

# Minimising takes a window manager.
need_packages "${game_packages[@]}" "${test_packages[@]}" twm xfonts-base
build --configuration Release

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -r "$scratch"' EXIT

# On a screen this high the game chooses a window of 540x960.
mkfifo "$scratch/display"
Xvfb -displayfd 1 -screen 0 1920x1091x24 -nolisten tcp -noreset >"$scratch/display" 2>/dev/null &
read -r display <"$scratch/display"
export DISPLAY=:$display

program() { echo "artifacts/bin/$1/release/${2:-$1}.dll"; }

play() {
  local script=$1
  shift
  echo "$script: $(dotnet "$(program Zindora.Playtest)" --save crowded "$@" "benchmarks/scripts/$script.txt" | tail -1)"
}

# Starts the real game on the fullest save, as $game, and waits for the club.
open_club() {
  [ -d "$scratch/data" ] ||
    echo until-club | dotnet "$(program Zindora.Playtest)" --save crowded --now "$(date +%FT%T)" --data-dir "$scratch/data" -
  : >"$scratch/data/game.log"
  dotnet "$(program Zindora.Desktop Zindora)" --data-dir "$scratch/data" &
  game=$!
  until grep -q 'Scene Club shown' "$scratch/data/game.log"; do
    kill -0 $game
    sleep 0.2
  done
}

close_club() {
  kill $game
  wait $game
}

frames() {
  for script in floor menu-open clubber-list tapping light-show; do
    play $script --window
  done
}

headless() { play idle; }

rooms() { dotnet "$(program Zindora.Studio)" room-speed "$scratch"; }

launch() {
  for run in first second third; do
    open_club
    echo "launch, $run run: $(grep -o 'Scene .* s' "$scratch/data/game.log" | paste -sd,)"
    close_club
  done
}

minimised() {
  local seconds=20 before
  echo RandomPlacement >"$scratch/twmrc"
  LC_ALL=C twm -f "$scratch/twmrc" &
  open_club
  sleep 10
  xdotool search --name '^Zindora$' windowminimize
  sleep 10
  ticks() { awk '{ print $14 + $15 }' /proc/$game/stat; }
  before=$(ticks)
  sleep $seconds
  awk "BEGIN { printf \"minimised: %.2f %% of a core\n\", ($(ticks) - $before) * 100 / $(getconf CLK_TCK) / $seconds }"
  close_club
}

for part in ${*:-frames headless rooms launch minimised}; do
  $part
done
