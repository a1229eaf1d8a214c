#!/usr/bin/env bash
# Resident memory of the desktop program beside an empty window of the same size, in one virtual display.
# Usage: bench/rss.sh [PROGRAM.dll] [PLAY_SECONDS]   (needs Xvfb; builds bench/baseline-window in Release)
#        bench/rss.sh path/to/Wanderer.Desktop     (a natively compiled program, run as it is)
#        GAME_ENV="DOTNET_GCgen0size=0x400000 ..." bench/rss.sh   (variables for the game alone, not the empty window)
# Prints VmRSS (from /proc/PID/status) of the game and of the empty window at the menu, after a
# tour of every screen and after PLAY_SECONDS (180 when left out) of searching and fighting, and
# the game's difference from a window presenting one canvas (what drawing anything at all costs).
set -euo pipefail
program=$(realpath "${1:-$(dirname "$0")/../src/Wanderer.Desktop/bin/Release/net10.0/Wanderer.Desktop.dll}")
cd "$(dirname "$0")/.."
play=${2:-180}
source bench/screen-tour.sh
source bench/side-by-side.sh
play_steps 500
side_by_side_start
launcher=dotnet
[[ $program == *.dll ]] || launcher=
env ${GAME_ENV:-} $launcher "$program" --data-dir "$work/data" --seed 7 \
  --frames 30 --screenshot "$work/menu.png" --frames 180 \
  "${TOUR[@]}" --screenshot "$work/toured.png" "${PLAY[@]}" --frames 1000000 >/dev/null 2>&1 &
game=$!
rss() { awk '/^VmRSS/ { printf "%.1f", $2 / 1024 }' "/proc/$1/status"; }
# Waits for the script's screenshot FILE, lets the program settle for SECONDS and prints both figures.
report() {
  wait_for_shot "$1"
  sleep "$3"
  local g b c
  g=$(rss "$game")
  b=$(rss "$empty")
  c=$(rss "$canvas")
  awk -v what="$2" -v g="$g" -v b="$b" -v c="$c" 'BEGIN { printf "%-28s game %6.1f MB   empty window %6.1f MB   difference %6.1f MB   (a canvas window %6.1f MB, difference %6.1f MB)\n", what, g, b, g - b, c, g - c }'
}
report menu.png "at the menu" 2
report toured.png "after every screen" 2
report toured.png "after ${play} s of play" "$play"
