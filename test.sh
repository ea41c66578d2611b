#!/usr/bin/env bash
# Installs what is missing, then checks the format, builds and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

tools/install-packages.sh xvfb xdotool libegl1 libegl-mesa0
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
dotnet test -c Release --no-build
