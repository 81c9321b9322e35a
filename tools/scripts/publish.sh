#!/usr/bin/env bash
# Makes a self-contained folder in publish/ for each runtime given, or for all three.
set -euo pipefail
cd "$(dirname "$0")/../.."

(($#)) || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
    rm -rf "publish/$runtime"
    dotnet publish src/Stargarden.Desktop -c Release -r "$runtime" --self-contained -o "publish/$runtime" -v quiet
    du -sh "publish/$runtime"
done
