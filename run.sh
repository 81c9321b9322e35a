#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

need_packages "${GAME_PACKAGES[@]}"
exec dotnet run -c Release --project src/Stargarden.Desktop
