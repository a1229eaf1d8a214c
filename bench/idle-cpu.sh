#!/usr/bin/env bash
# CPU the desktop program uses while the game idles on the location screen, in a virtual display.
# Usage: bench/idle-cpu.sh [PROGRAM.dll] [SECONDS]   (needs Xvfb and xdotool)
# Prints the process's user+system CPU time over the idle span (from /proc/PID/stat) as cores.
set -euo pipefail
program=${1:-src/Wanderer.Desktop/bin/Debug/net10.0/Wanderer.Desktop.dll}
seconds=${2:-20}
data=$(mktemp -d)
display=:$((200 + RANDOM % 500))
Xvfb "$display" -screen 0 720x1280x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill "$game" "$xvfb" 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1
export DISPLAY=$display
dotnet "$program" --data-dir "$data" --seed 7 >/dev/null 2>&1 &
game=$!
for _ in $(seq 50); do window=$(xdotool search --name '^Wanderer$' 2>/dev/null | head -1) && [ -n "$window" ] && break; sleep 0.2; done
# A slow press (held for a tenth of a second) so that it spans frames; canvas and window are both 540 x 960.
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1; sleep 0.1; xdotool mouseup 1; }
sleep 2
click 270 625   # Play
sleep 4
click 270 752   # the welcome screen's begin button
sleep 2
xdotool mousemove --window "$window" 270 230   # rest over the location picture, which is not pressable
sleep 2
ticks() { awk '{ sub(/^.*\) /, ""); print $12 + $13 }' "/proc/$game/stat"; }
[ -n "${SHOT:-}" ] && xwd -root -silent | xwdtopnm 2>/dev/null | pnmtopng > "$SHOT"
before=$(ticks)
sleep "$seconds"
after=$(ticks)
hz=$(getconf CLK_TCK)
awk -v t=$((after - before)) -v hz="$hz" -v s="$seconds" 'BEGIN { printf "%.2f cores (%.1f s of CPU in %d s)\n", t / hz / s, t / hz, s }'
