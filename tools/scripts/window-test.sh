#!/usr/bin/env bash
# Starts a published game in a real window on a fresh profile, and plays by mouse from the title screen to the first plant.
# Run it under a 1280 x 720 X server, so that the window fills the screen.
#
#   window-test.sh [--saves FOLDER] [--move-window] SHOTS GAME [ARGUMENT...]
#
# Screenshots go to SHOTS. The game must keep its save folder, Stargarden, in FOLDER, and is given FOLDER as XDG_DATA_HOME.
# Without --saves, FOLDER is a scratch folder that is removed afterwards; a caller that names it has pointed the game there
# in its own way, and removes it itself. --move-window is for a window that doesn't open at the top left of the screen:
# it is moved there until it stays.
set -euo pipefail
PATIENCE_SECONDS=120
TITLE='^星园守望$'

saves='' scratch='' move_window=false
while [[ ${1-} == --* ]]; do
    case $1 in
        --saves) saves=$2 && shift 2 ;;
        --move-window) move_window=true && shift ;;
        *) echo "Unknown option $1" >&2 && exit 2 ;;
    esac
done
shots=$1
shift

mkdir -p "$shots"
if [[ -z $saves ]]; then
    saves=$(mktemp -d)
    scratch=$saves
fi
XDG_DATA_HOME=$saves ALSOFT_DRIVERS=null "$@" &
pid=$!
trap 'kill $pid 2>/dev/null || true; [[ -z $scratch ]] || rm -rf "$scratch"' EXIT

# Ends the test, with what the game wrote about its crash if it did.
fail() {
    echo "$1" >&2
    [[ ! -f $saves/Stargarden/crash.log ]] || cat "$saves/Stargarden/crash.log" >&2
    exit 1
}

click() { xdotool mousemove "$1" "$2" sleep 0.2 click 1 sleep 0.2; }

# Whether an ImageMagick expression holds for a part (WxH+X+Y) of the latest screenshot.
shows() { [[ $(convert "$shot" -crop "$1" +repage -format "%[fx:($2) ? 1 : 0]" info:) == 1 ]]; }
is_gold() { shows "8x8+$1+$2" 'mean.r > 0.85 && mean.g > 0.6 && mean.b < 0.65'; }

# Repeats an action until the screen passes a check.
reach() {
    local name=$1 action=$2 check=$3 deadline=$((SECONDS + PATIENCE_SECONDS))
    shot=$shots/$name.png
    while kill -0 $pid 2>/dev/null && ((SECONDS < deadline)); do
        $action
        sleep 0.5
        import -window root "$shot"
        if $check; then
            echo "reached $name"
            return
        fi
    done
    fail "The game never reached $name; see $shot"
}

# The window may be put back where it opened while it is being shown, so it is moved until it is found in place.
place() { ! $move_window || xdotool search --limit 1 --name "$TITLE" windowmove 0 0 2>/dev/null || true; }
in_place() { ! $move_window || [[ $(xdotool search --limit 1 --name "$TITLE" getwindowgeometry --shell 2>/dev/null | grep '^[XY]=') == $'X=0\nY=0' ]]; }
notice_shown() { in_place && is_gold 740 622; }

plant() { click 133 47; click 417 393; }
plant_stands() {
    shows 40x40+690+373 'mean.g > 0.4 && mean.r < 0.35 && standard_deviation < 0.03' \
        && shows 70x80+382+353 'standard_deviation > 0.08' \
        && shows 30x30+118+25 'abs(mean.r - mean.g) < 0.02'
}

reach notice place notice_shown
reach title 'click 800 627' 'is_gold 580 556'
reach menu 'click 700 560' 'is_gold 840 184'
reach levels 'click 1180 207' 'is_gold 496 230'
click 526 233
# These clicks turn the pages of the story and the dialogue before they choose the card.
reach cards 'click 56 210' 'is_gold 436 676'
click 517 680
reach battle plant plant_stands
kill -0 $pid

save=$saves/Stargarden/Adventure.data
[[ -s $save ]] || fail "The game saved nothing to $save"
echo "saved $save"
