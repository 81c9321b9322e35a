#!/usr/bin/env bash
# Plays the published Windows game under Wine as window-test.sh plays the Linux one, in a Wine prefix of its own that is
# made for the run and removed after it. Screenshots go to the given folder. Wine gives the window a frame of its own, and the
# game makes a window that fits inside the screen with it, so run it under an X server a little larger than 1280 x 720: the
# game then opens at 1280 x 720 and is moved to the top left.
set -euo pipefail
game=$1
shots=$2

WINEPREFIX=$(mktemp -d)
saves=$(mktemp -d)
export WINEPREFIX WINEDEBUG=-all
# Stops every process of this prefix, the game's too, whichever way the run ends.
trap 'wineserver -k 2>/dev/null || true; wineserver -w; rm -rf "$WINEPREFIX" "$saves"' EXIT
trap 'exit 1' INT TERM

# Without the runtimes that Wine would offer to download, and without menu entries for the desktop.
if ! WINEDLLOVERRIDES='mscoree,mshtml=;winemenubuilder.exe=d' wineboot -i >"$WINEPREFIX/wineboot.log" 2>&1; then
    cat "$WINEPREFIX/wineboot.log" >&2
    exit 1
fi
# A crash ends the game instead of waiting in a dialogue for a click.
wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null
wine reg add 'HKCU\Software\Microsoft\Windows\CurrentVersion\Explorer\User Shell Folders' \
    /v 'Local AppData' /t REG_EXPAND_SZ /d "$(winepath -w "$saves")" /f >/dev/null

# The runtime can't start under Wine while it keeps code pages writable or executable but never both.
"$(dirname "$0")/window-test.sh" --saves "$saves" --move-window "$shots" env DOTNET_EnableWriteXorExecute=0 wine "$game"
