#!/usr/bin/env bash
# The longest frame of each step of a tour of every screen of a new game, in a virtual display,
# twice: a first start with a new data directory, then a later start (a new data directory given
# the startup profile that the first run recorded, as a data directory used before has it).
# Usage: bench/first-visits.sh [PROGRAM.dll]   (needs xvfb-run)
# The desktop program logs the longest frame of every scripted frames step (wall clock from one
# frame's start to the next, waiting for the 60 fps pace included) and of the frames before the
# menu is first drawn (its pictures being made); this prints them after the step that led there,
# the time from the log's first line (the window open, the content not yet loaded) to the menu's
# first picture, and the longest frame of all but the program's first.
set -euo pipefail
program=$(realpath "${1:-$(dirname "$0")/../src/Wanderer.Desktop/bin/Release/net10.0/Wanderer.Desktop.dll}")
cd "$(dirname "$0")/.."
source bench/screen-tour.sh
first=$(mktemp -d)
later=$(mktemp -d)
trap 'rm -rf "$first" "$later"' EXIT

tour() {
  xvfb-run -a -s "-screen 0 720x1280x24" dotnet "$program" --data-dir "$1" --seed 7 "${TOUR[@]}" >/dev/null 2>&1
}

longest_frames() {
  awk '
    function seconds(clock, parts) { split(clock, parts, ":"); return parts[1] * 3600 + parts[2] * 60 + parts[3] }
    NR == 1 { opened = seconds($2) }
    / info pressed / { step = "press " $5; next }
    / info hold / { step = "hold " $5; next }
    / info release/ { step = "release"; next }
    / info first pictures made in / {
      printf "%-28s %7.1f ms\n", "log opened to menu shown", (seconds($2) - opened) * 1000
      printf "%-28s %7.1f ms\n", "window shown, menu pictures", $11 + 0
      next
    }
    / info frames [0-9]+: longest / {
      ms = $7 + 0
      printf "%-28s %7.1f ms\n", (step == "" ? "start (menu)" : step), ms
      if (step != "" && ms > worst) { worst = ms; at = step }
    }
    END { printf "longest after the start: %.1f ms (%s)\n", worst, at }
  ' "$1/wanderer.log"
}

tour "$first"
if [[ -f "$first/startup.jitprofile" ]]; then
  cp "$first/startup.jitprofile" "$later/"
  tour "$later"
  paste <(echo "first start"; longest_frames "$first") <(echo "later start"; longest_frames "$later") |
    awk -F'\t' '{ printf "%-45s %s\n", $1, $2 }'
else
  # A program from before the startup profile: one tour.
  longest_frames "$first"
fi
