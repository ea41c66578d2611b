#!/usr/bin/env bash
# Installs what is missing, then checks the format, builds, runs every test and has the bot play.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh xvfb xdotool iproute2 libegl1 libegl-mesa0 fonts-dejavu-core
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build

workshop() { dotnet run --project tools/Workshop -c Release --no-build -- "$@"; }
workshop check
workshop play --seed 1
workshop play --seed 2 --until Level1 --restarts 40
workshop shots TestResults/shots
