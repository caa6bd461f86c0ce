#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds and runs every test.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# Reads one figure from the summary with which `dotnet test` ends.
count() {
  awk -v name="$1:" '/^Test run summary/ { summary = 1 } summary && $1 == name { n = $2 } END { print n + 0 }' "$results"
}

tests/install-tools.sh || exit 1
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
