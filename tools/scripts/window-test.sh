#!/usr/bin/env bash
# Starts the given executable in a real window on a fresh profile, and plays by mouse from the title screen to the first plant.
# Run it under a 1280 x 720 X server, so that the window fills the screen. Screenshots go to the given folder.
set -euo pipefail
game=$1
shots=$2
PATIENCE_SECONDS=120

mkdir -p "$shots"
saves=$(mktemp -d)
XDG_DATA_HOME=$saves ALSOFT_DRIVERS=null "$game" &
pid=$!
trap 'kill $pid 2>/dev/null || true; rm -rf "$saves"' EXIT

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
    echo "The game never reached $name; see $shot" >&2
    exit 1
}

plant() { click 133 47; click 417 393; }
plant_stands() {
    shows 40x40+690+373 'mean.g > 0.4 && mean.r < 0.35 && standard_deviation < 0.03' \
        && shows 70x80+382+353 'standard_deviation > 0.08' \
        && shows 30x30+118+25 'abs(mean.r - mean.g) < 0.02'
}

reach notice true 'is_gold 740 622'
reach title 'click 800 627' 'is_gold 580 556'
reach menu 'click 700 560' 'is_gold 840 184'
reach levels 'click 1180 207' 'is_gold 496 230'
click 526 233
# These clicks turn the pages of the story and the dialogue before they choose the card.
reach cards 'click 56 210' 'is_gold 436 676'
click 517 680
reach battle plant plant_stands
kill -0 $pid
