#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh
exec dotnet run --project src/Desktop -c Release
