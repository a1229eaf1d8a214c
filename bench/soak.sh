#!/usr/bin/env bash
# Memory of the desktop program over a long stretch of active play in a virtual display: searches
# held down, the fights they bring, the finds sold off whenever the bag would fill, and two auto-farm
# runs (at the start and halfway) paid with the rewarded bonus's coins. The content is the shipped
# one with the bonus ready after a second and the start location's enemies weak enough for a new
# character to farm it. Every SOAK_SECONDS (30) it samples VmRSS and, with dotnet-counters installed
# (`dotnet tool install --global dotnet-counters`), the managed heap left by the last collection,
# what was allocated and the collections; at the end it prints each slope in KB a minute, a
# least-squares fit over the last five sixths of the run (the last 25 of 30 minutes: the first
# ones warm up), the allocation rate over the same span and the collections of each generation.
# Usage: bench/soak.sh [PROGRAM.dll] [MINUTES]   (needs Xvfb; MINUTES 30 when left out)
# The game runs with the caller's environment, so a GC setting can be tried without a rebuild:
#   DOTNET_GCgen0size=0x400000 bench/soak.sh
# SOAK_SAMPLES=FILE keeps the VmRSS samples (seconds, KB) in FILE.
set -euo pipefail
program=$(realpath "${1:-$(dirname "$0")/../src/Wanderer.Desktop/bin/Release/net10.0/Wanderer.Desktop.dll}")
minutes=${2:-30}
interval=${SOAK_SECONDS:-30}
cd "$(dirname "$0")/.."
work=$(mktemp -d)
samples=${SOAK_SAMPLES:-$work/samples}

# The content beside the program, with the two edits above.
cp -r "$(dirname "$program")/content" "$work/content"
sed -i 's/"timer": 60/"timer": 1/' "$work/content/fight.json"
sed -i 's/"damage": 2,/"damage": 1,/g' "$work/content/enemies.json"

# One search held down and three turns of the fight it may bring: two blows and a protect turn,
# which gives back more energy than the blows cost, so that a long run never stalls in a fight
# without energy. A fight that lasts longer goes on in the next round, whose search waits for it.
# A message that comes up meanwhile (a find, a level, the death card) is closed first.
CLOSE=(--if-shown DeathClose --press DeathClose --frames 5 --if-shown MessageClose --press MessageClose --frames 2)
turn() { TURN=("${CLOSE[@]}" --if-shown FightPanel --press "$1" --frames 20); }
turn AttackButton
BLOW=("${TURN[@]}")
turn ProtectButton
PROTECT=("${TURN[@]}")
ROUND=(--unless-shown FightPanel --hold SearchButton --frames 40 --unless-shown FightPanel --release --frames 2
  "${BLOW[@]}" "${BLOW[@]}" "${PROTECT[@]}" "${CLOSE[@]}" --if-shown RewardsPanel --press NavLocation --frames 2)
# Everything in the bag sold at the workshop's bench, then back to the location (after any fight).
SELL=("${CLOSE[@]}" --if-shown FightPanel --press EscapeButton --frames 5 "${CLOSE[@]}"
  --press NavWorkshop --frames 5 --press TileRecycle --frames 5 --press SellAll --frames 5
  --if-shown ConfirmSellAll --press ConfirmSellAll --frames 5 "${CLOSE[@]}"
  --press RecyclePanelBack --frames 5 --press NavLocation --frames 5)
# One auto-farm run for a premium coin, after the turns that end a fight still going on, waited out
# (it stops once the bag is full), and its panel closed; a fight that outlasts those turns skips the run.
AUTO_FARM=()
for ((i = 0; i < 5; i++)); do AUTO_FARM+=("${BLOW[@]}" "${BLOW[@]}" "${PROTECT[@]}"); done
AUTO_FARM+=("${CLOSE[@]}" --unless-shown FightPanel --press AutoFarmButton --frames 5 --if-shown AutoFarmStart --press AutoFarmStart --frames 5
  --if-shown ConfirmSpend --press ConfirmSpend --frames 3600
  "${CLOSE[@]}" --if-shown AutoFarmClose --press AutoFarmClose --frames 5)
START=(--frames 30 --press Play --frames 120 --press BeginButton --frames 150
  --press RewardedBonusIcon --frames 2 --press RewardedWatch --frames 320 --press AdvertisementClose --frames 2
  --press RewardedClaim --frames 2 --if-shown ItemPanelClose --press ItemPanelClose --frames 2)

# A round takes three to four seconds (a fight's blows most of them); the script holds more rounds
# than the run needs and the run is cut at its end, the second auto-farm run near its middle.
rounds=$((minutes * 40))
script=("${START[@]}" "${SELL[@]}" "${AUTO_FARM[@]}" "${SELL[@]}")
for ((i = 1; i <= rounds; i++)); do
  script+=("${ROUND[@]}")
  ((i % 30 == 0)) && script+=("${SELL[@]}")
  ((i == minutes * 8)) && script+=("${AUTO_FARM[@]}" "${SELL[@]}")
done

display=:$((200 + RANDOM % 500))
Xvfb "$display" -screen 0 720x1280x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill "${counters:-}" "${game:-}" "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
sleep 1
# The script is long: a larger stack limit lets the kernel take a longer command line.
ulimit -s 65536
DISPLAY=$display dotnet "$program" --data-dir "$work/data" --content "$work/content" --seed 7 "${script[@]}" >"$work/out" 2>&1 &
game=$!

counters_tool=$(command -v dotnet-counters || echo "$HOME/.dotnet/tools/dotnet-counters")
if [ -x "$counters_tool" ]; then
  sleep 2
  "$counters_tool" collect -p "$game" --refresh-interval "$interval" --format csv -o "$work/counters.csv" \
    --counters 'System.Runtime[dotnet.gc.last_collection.heap.size,dotnet.gc.heap.total_allocated,dotnet.gc.collections]' >/dev/null 2>&1 &
  counters=$!
fi

# VmRSS every interval; dotnet-counters writes its file when the game ends.
: >"$samples"
start=$(date +%s)
end=$((start + minutes * 60))
while (($(date +%s) < end)); do
  sleep "$interval"
  kill -0 "$game" 2>/dev/null || { echo "the game stopped early; see its output and log:" >&2; tail -n 5 "$work/out" "$work/data/wanderer.log" >&2; exit 1; }
  echo "$(($(date +%s) - start)) $(awk '/^VmRSS/ { print $2 }' "/proc/$game/status")" >>"$samples"
done
kill "$game"
wait "$game" 2>/dev/null || true
: >"$work/heap"
if [ -n "${counters:-}" ]; then
  wait "$counters" 2>/dev/null || true
  # Each row is one generation's size at a time stamp (month/day/year hour:minute:second); the
  # generations of one stamp are summed, and the time counted from the first stamp.
  [ -s "$work/counters.csv" ] && awk -F, '/last_collection.heap.size/ {
      split($1, d, "[/ :]"); at = mktime(d[3] " " d[1] " " d[2] " " d[4] " " d[5] " " d[6])
      if (!(at in size)) order[++stamps] = at
      size[at] += $NF
    }
    END { for (i = 1; i <= stamps; i++) printf "%d %d\n", order[i] - order[1] + 2, size[order[i]] / 1024 }' \
    "$work/counters.csv" >"$work/heap"
  # What the game allocated over the fit's span (rates per interval, counted from the first stamp),
  # and the collections of each generation over the whole run.
  [ -s "$work/counters.csv" ] && awk -F, -v interval="$interval" -v minutes="$minutes" '
    { split($1, d, "[/ :]"); at = mktime(d[3] " " d[1] " " d[2] " " d[4] " " d[5] " " d[6]); if (!first) first = at }
    /total_allocated/ && at - first + 2 >= minutes * 10 { bytes += $NF; spans++ }
    /gc.collections/ { match($3, /gen[0-9]/); collections[substr($3, RSTART, RLENGTH)] += $NF }
    END {
      if (spans) printf "  allocated %.0f KB/min over the fit'"'"'s span;", bytes / 1024 / (spans * interval / 60)
      printf " collections: gen0 %d, gen1 %d, gen2 %d\n", collections["gen0"], collections["gen1"], collections["gen2"]
    }' "$work/counters.csv" >"$work/allocated"
fi

# The least-squares slope of a file of "seconds kilobytes" rows over the last five sixths of the run.
fit() {
  awk -v minutes="$minutes" -v what="$2" '
    { count++; t[count] = $1; v[count] = $2 }
    END {
      if (count < 2) exit
      from = minutes * 60 / 6
      for (i = 1; i <= count; i++) {
        if (t[i] < from) continue
        x = t[i] / 60; n++; sx += x; sy += v[i]; sxx += x * x; sxy += x * v[i]
      }
      printf "  %-32s %7.1f MB to %7.1f MB   slope %+6.0f KB/min\n", what, v[1] / 1024, v[count] / 1024, n < 2 ? 0 : (n * sxy - sx * sy) / (n * sxx - sx * sx)
    }' "$1"
}
settings=$(env | grep '^DOTNET_GC' | tr '\n' ' ' || true)
echo "${settings:+$settings: }$minutes minutes of active play, a sample every $interval s, slopes fitted over the last $((minutes * 5 / 6)) minutes"
fit "$samples" "VmRSS"
fit "$work/heap" "managed heap after a collection"
cat "$work/allocated" 2>/dev/null || true
