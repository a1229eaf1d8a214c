#!/usr/bin/env bash
# CPU the desktop program uses while one thing animates, in a virtual display, beside what merely
# presenting an unchanged canvas at 60 frames a second costs in a window of the same size.
# Usage: bench/animation-cpu.sh SCENE [PROGRAM.dll] [SECONDS]   (needs Xvfb)
#   SCENE: baseline (bench/present-baseline, built in Release on first use); location, map or
#   inventory (nothing moves); fight (waiting for a blow: the sight swings); search (the search
#   button held step after step: the bar fills); auto-farm (a run counting down); all (each in turn).
# The game plays a script (the same steps the real-window tests use), takes a screenshot as the
# marker that the scene is reached, and the user+system CPU time (/proc/PID/stat) over the next
# SECONDS is printed as cores; the screenshot is kept at $SHOT when that is set.
set -euo pipefail
scene=${1:?scene: baseline, location, map, inventory, fight, search, auto-farm or all}
program=${2:-src/Wanderer.Desktop/bin/Release/net10.0/Wanderer.Desktop.dll}
seconds=${3:-20}
if [ "$scene" = all ]; then
    for each in baseline location map inventory fight search auto-farm; do "$0" "$each" "$program" "$seconds"; done
    exit
fi
here=$(cd "$(dirname "$0")" && pwd)
work=$(mktemp -d)
display=:$((200 + RANDOM % 500))
Xvfb "$display" -screen 0 720x1280x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
game=
trap 'kill $game "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
sleep 1
export DISPLAY=$display
marker=$work/marker.png
location=(--data-dir "$work/data" --frames 10 --press Play --frames 60 --press BeginButton --frames 2)
search=(--hold SearchButton --frames 25 --release --frames 1)
copy_content() { cp -r "$(dirname "$program")/content" "$work/content"; }
after=(--frames $(((seconds + 4) * 60)))
case $scene in
    location) steps=(--seed 7 "${location[@]}" --frames 60) ;;
    map) steps=(--seed 7 "${location[@]}" --press NavMap --frames 60) ;;
    inventory) steps=(--seed 7 "${location[@]}" --press NavInventory --frames 60) ;;
    fight)
        steps=(--seed 3 "${location[@]}")
        for _ in $(seq 40); do steps+=(--unless-shown FightPanel "${search[@]}"); done ;;
    search)
        # The shipped content with no enemies met and no items found (a full bag stops the steps),
        # so that the button is held step after step.
        copy_content
        sed -i 's/"monsterDrop": [0-9]*/"monsterDrop": 1000000/' "$work/content/locations.json"
        sed -i 's/"dropChance": [0-9]*/"dropChance": 1000000/' "$work/content/world.json"
        steps=(--content "$work/content" --seed 7 "${location[@]}" "${search[@]}")
        after=()
        for _ in $(seq $((seconds * 3 + 12))); do after+=("${search[@]}"); done ;;
    auto-farm)
        # The shipped content with the bonus ready after a second, enemies a new character outlasts
        # and no items found, so that the run does not stop on a full bag.
        copy_content
        sed -i 's/"timer": 60/"timer": 1/' "$work/content/fight.json"
        sed -i 's/"damage": 2,/"damage": 1,/' "$work/content/enemies.json"
        sed -i 's/"dropChance": [0-9]*/"dropChance": 1000000/' "$work/content/world.json"
        steps=(--content "$work/content" --seed 5 "${location[@]}" --frames 150
            --press RewardedBonusIcon --frames 2 --press RewardedWatch --frames 320 --press AdvertisementClose --frames 2
            --press RewardedClaim --frames 2 --press ItemPanelClose --frames 2 --press AutoFarmButton --frames 2
            --press AutoFarmStart --frames 2 --if-shown ConfirmSpend --press ConfirmSpend --frames 60) ;;
    baseline) ;;
    *) echo "unknown scene '$scene'" >&2; exit 2 ;;
esac
if [ "$scene" = baseline ]; then
    baseline=$here/present-baseline/bin/Release/net10.0/PresentBaseline.dll
    [ -f "$baseline" ] || dotnet build -c Release "$here/present-baseline" >/dev/null
    dotnet "$baseline" >/dev/null 2>&1 &
    game=$!
    sleep 4
else
    dotnet "$program" "${steps[@]}" --screenshot "$marker" "${after[@]}" >/dev/null 2>&1 &
    game=$!
    for _ in $(seq 600); do [ -f "$marker" ] && break; sleep 0.2; done
    [ -f "$marker" ] || { echo "the $scene scene was not reached" >&2; exit 1; }
    sleep 1
fi
ticks() { awk '{ sub(/^.*\) /, ""); print $12 + $13 }' "/proc/$game/stat"; }
before=$(ticks)
sleep "$seconds"
after=$(ticks)
[ -n "${SHOT:-}" ] && [ -f "$marker" ] && cp "$marker" "$SHOT"
hz=$(getconf CLK_TCK)
awk -v t=$((after - before)) -v hz="$hz" -v s="$seconds" -v n="$scene" 'BEGIN { printf "%-9s %.2f cores (%.1f s of CPU in %d s)\n", n, t / hz / s, t / hz, s }'
