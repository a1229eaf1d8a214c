#!/usr/bin/env bash
# Where the desktop program's resident memory goes after a tour of every screen, beside an empty
# window of the same size: VmRSS of both, then the mappings of /proc/PID/smaps summed by name and
# permissions, largest difference first, and the managed heap's live objects when dotnet-gcdump is
# installed (`dotnet tool install --global dotnet-gcdump`).
# Usage: bench/rss-breakdown.sh [PROGRAM.dll] [ROWS]   (needs Xvfb and python3; builds bench/baseline-window in Release)
set -euo pipefail
program=$(realpath "${1:-$(dirname "$0")/../src/Wanderer.Desktop/bin/Release/net10.0/Wanderer.Desktop.dll}")
rows=${2:-12}
cd "$(dirname "$0")/.."
source bench/screen-tour.sh
source bench/side-by-side.sh
side_by_side_start
dotnet "$program" --data-dir "$work/data" --seed 7 --frames 30 "${TOUR[@]}" --screenshot "$work/toured.png" --frames 1000000 >/dev/null 2>&1 &
game=$!
wait_for_shot toured.png
sleep 3
cp "/proc/$game/smaps" "$work/game.smaps"
cp "/proc/$empty/smaps" "$work/empty.smaps"
python3 - "$work/game.smaps" "$work/empty.smaps" "$rows" <<'PY'
import collections, re, sys

def resident(path):
    sizes = collections.Counter()
    mapping = None
    for line in open(path):
        header = re.match(r'^[0-9a-f]+-[0-9a-f]+ (\S+) \S+ \S+ \S+\s*(.*)$', line)
        if header:
            name = header.group(2) or '[anonymous]'
            mapping = (name.rsplit('/', 1)[-1], header.group(1))
        elif line.startswith('Rss:'):
            sizes[mapping] += int(line.split()[1])
    return sizes

game, empty = resident(sys.argv[1]), resident(sys.argv[2])
print(f"resident: game {sum(game.values()) / 1024:.1f} MB, empty window {sum(empty.values()) / 1024:.1f} MB")
for mapping in sorted(set(game) | set(empty), key=lambda m: empty[m] - game[m])[:int(sys.argv[3])]:
    print(f"{(game[mapping] - empty[mapping]) / 1024:+7.1f} MB  {mapping[0]} ({mapping[1]}): {game[mapping] / 1024:.1f} against {empty[mapping] / 1024:.1f}")
PY
gcdump=$(command -v dotnet-gcdump || echo "$HOME/.dotnet/tools/dotnet-gcdump")
if [ -x "$gcdump" ]; then
  "$gcdump" collect -p "$game" -o "$work/heap.gcdump" >/dev/null 2>&1
  "$gcdump" report "$work/heap.gcdump" 2>/dev/null | head -$((rows + 4))
fi
