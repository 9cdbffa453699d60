#!/usr/bin/env bash
# Checks formatting, builds, runs every test and the content check, plays the main road through the house
# without a window, then plays the start of the game in a real window under a virtual display. Prints "N passed, N failed" last.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

tools/install-deps.sh

echo "== formatting"
dotnet format whitespace Nightlatch.sln --verify-no-changes

echo "== build"
dotnet build Nightlatch.sln -c Release -nologo -clp:ErrorsOnly

echo "== tests"
mkdir -p artifacts
results=artifacts/test-results.txt
set +e
dotnet test Nightlatch.sln -c Release --no-build -nologo 2>&1 | tee "$results"
test_status=${PIPESTATUS[0]}
set -e

echo "== content check"
dotnet run --project tools/Nightlatch.Playtest -c Release --no-build -- check

echo "== main road"
dotnet run --project tools/Nightlatch.Playtest -c Release --no-build -- route

echo "== window check"
tools/window-check.sh src/Nightlatch.Desktop/bin/Release/net10.0/nightlatch

# dotnet test prints one summary line a test project: "Passed!  - Failed: 0, Passed: 12, Skipped: 0, ...".
awk -F'[:,]' '/(Passed|Failed)! +- Failed:/ { failed += $2; passed += $4 }
  END { printf "%d passed, %d failed\n", passed, failed }' "$results"
exit "$test_status"
