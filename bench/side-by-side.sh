# Sourced by the memory scripts: the game and an empty window of the same size in one Xvfb display.
# side_by_side_start builds bench/baseline-window in Release, makes $work, starts the display, the
# empty window ($empty) and the window presenting a canvas ($canvas) and removes everything at
# exit, the game too once the caller set $game;
# wait_for_shot FILE waits for the game's script to write $work/FILE, failing when the game stopped.
side_by_side_start() {
  dotnet build -c Release bench/baseline-window >/dev/null
  work=$(mktemp -d)
  display=:$((200 + RANDOM % 500))
  Xvfb "$display" -screen 0 720x1280x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb=$!
  trap 'kill "${game:-}" "${empty:-}" "${canvas:-}" "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
  sleep 1
  export DISPLAY=$display
  dotnet bench/baseline-window/bin/Release/net10.0/BaselineWindow.dll >/dev/null 2>&1 &
  empty=$!
  dotnet bench/baseline-window/bin/Release/net10.0/BaselineWindow.dll --canvas >/dev/null 2>&1 &
  canvas=$!
}

wait_for_shot() {
  until [ -e "$work/$1" ]; do
    kill -0 "$game" 2>/dev/null || { echo "the game stopped early; see its log:" >&2; tail -5 "$work/data/wanderer.log" >&2; exit 1; }
    sleep 0.2
  done
}
