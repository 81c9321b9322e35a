#!/usr/bin/env bash
# Everything that must hold before a change lands.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/packages.sh

step() { printf '\n== %s\n' "$1"; }
workbench() { dotnet run -c Release --no-build --project tools/Stargarden.Workbench -- "$@"; }

need_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

step "Build"
dotnet build -c Release -v quiet

step "Format"
dotnet format --no-restore --verify-no-changes

step "Content"
workbench check

step "Tests"
dotnet test -c Release --no-build

step "Every level, played by the bot"
workbench play all

step "Random input"
workbench monkey --minutes 10 --seed 1

step "Published builds"
tools/scripts/publish.sh

step "The published Linux game in a real window"
xvfb-run --auto-servernum --server-args="-screen 0 1280x720x24" tools/scripts/window-test.sh publish/screenshots publish/linux-x64/Stargarden

step "The published Windows game in a real window, under Wine"
xvfb-run --auto-servernum --server-args="-screen 0 1296x760x24" tools/scripts/wine-test.sh publish/win-x64/Stargarden.exe publish/screenshots-wine
