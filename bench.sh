#!/usr/bin/env bash
# Measures the published game in a real window: prints the figures, then the raw times. Takes a few minutes.
# Name scenarios (start, drag, zoom, scroll, rest, continue, catalogue, memory) to run only those.
# Without a graphics card the game draws on the processor; LIBGL_ALWAYS_SOFTWARE=1 measures OpenGL in software instead.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

tests/install-tools.sh >&2
dotnet publish src/Pinnaval -v quiet -o artifacts/bench/game >&2
dotnet publish bench -v quiet -o artifacts/bench/bench >&2

if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  exec {screen}< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  server=$!
  trap 'kill "$server"' EXIT
  read -r -u "$screen" number
  export DISPLAY=":$number"
fi

artifacts/bench/bench/pinnaval-bench all artifacts/bench/game/pinnaval "$@"
