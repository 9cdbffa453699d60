#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Options go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
tools/install-deps.sh
dotnet build src/Nightlatch.Desktop -c Release -nologo -clp:ErrorsOnly
exec src/Nightlatch.Desktop/bin/Release/net10.0/nightlatch "$@"
