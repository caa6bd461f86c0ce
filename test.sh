#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds and runs every test.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

packages=(
  xvfb xdotool openbox                           # a screen, a mouse, and a window manager to minimise and close with
  libgl1 libglx-mesa0 libgl1-mesa-dri            # OpenGL in software
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 # what SDL loads on X11
  libfontconfig1 fonts-noto-core fonts-noto-cjk  # a glyph for every language
  nginx                                          # a real web server for the exported content
)

install_missing_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "No apt-get here: the tests expect this system's equivalents of ${packages[*]}."
    return
  fi

  local package missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# Reads one figure from the summary with which `dotnet test` ends.
count() {
  awk -v name="$1:" '/^Test run summary/ { summary = 1 } summary && $1 == name { n = $2 } END { print n + 0 }' "$results"
}

install_missing_packages || exit 1
dotnet build -c Release || exit 1

faults=()
dotnet format --verify-no-changes --no-restore || faults+=("The formatting is off: run 'dotnet format'.")

results=$(mktemp)
trap 'rm -f "$results"' EXIT
# Everything is installed by now, so a test that skips itself for want of a tool has failed.
dotnet test -c Release --no-build --no-ansi --no-progress --fail-skips on 2>&1 | tee "$results" ||
  faults+=("The test run did not succeed.")

((${#faults[@]} == 0)) || printf '%s\n' "${faults[@]}"
echo "$(count succeeded) passed, $(count failed) failed"
((${#faults[@]} == 0))
