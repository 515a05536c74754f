# Plays the real program on the current X display, as a person would. Source it with the program's path as $1.
# Places are in stage pixels, 600 by 1080 from the top left, whatever the window's size.

program=$1
scratch=$(mktemp -d)
game=
window=
export WENDAMAR_DATA_DIR=$scratch/data SDL_AUDIO_DRIVER=dummy

openbox >/dev/null 2>&1 &
window_manager=$!
trap 'kill -9 $game $window_manager 2>/dev/null; wait 2>/dev/null; rm -rf "$scratch"' EXIT

# Background jobs ignore Ctrl+C unless they have a process group of their own.
set -m

fail() {
    echo "FAILED: $1" >&2
    tail -n 40 "$WENDAMAR_DATA_DIR/log.txt" >&2 || true
    exit 1
}

# eventually WHAT COMMAND...: waits until the command succeeds.
eventually() {
    local what=$1 deadline=$((SECONDS + 30))
    shift
    until "$@"; do
        ((SECONDS < deadline)) || fail "$what"
        sleep 0.1
    done
}

# Given a window that has gone, import would wait for someone to point at another.
screenshot() { timeout 10 import -window "$window" "$@"; }

has_window_manager() { wmctrl -m >/dev/null 2>&1; }
has_window() { window=$(xdotool search --onlyvisible --pid "$game" --name '^Wendamar$' 2>/dev/null); }
has_picture() { (($(screenshot -format %k info:) > 100)); }
has_ended() { ! kill -0 "$game" 2>/dev/null; }

start_game() {
    eventually "no window manager" has_window_manager
    "$program" &
    game=$!
    eventually "no window opened" has_window
    eventually "the window stayed blank" has_picture
}

# point_at X Y
point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 300) * HEIGHT / 1080)) $(($2 * HEIGHT / 1080))
}

# click X Y: as quick as a touchpad, down and up within one frame.
click() {
    point_at "$1" "$2"
    xdotool mousedown 1 mouseup 1
}

remember_picture() { screenshot "$scratch/before.png"; }

# True when the picture differs from the remembered one by more than a hover or a sparkle would make it.
picture_changed() {
    screenshot "$scratch/now.png"
    (($(convert "$scratch/before.png" "$scratch/now.png" -compose difference -composite -colorspace gray \
        -threshold 2% -format '%[fx:round(100*mean)]' info:) > 3))
}

# click_and_see X Y: clicks, and waits for the picture to answer.
click_and_see() {
    remember_picture
    click "$1" "$2"
    eventually "the picture did not answer a click at $1, $2" picture_changed
}

# is_button_green X Y
is_button_green() {
    (($(screenshot -resize '600x1080!' -crop "1x1+$1+$2" \
        -format '%[fx:g > 0.6 && g > r + 0.1 && g > b + 0.2]' info:)))
}

# press_green_button X Y: waits until the button has come in and settled, and clicks it.
press_green_button() {
    eventually "no green button at $1, $2" is_button_green "$1" "$2"
    sleep 0.5
    click_and_see "$1" "$2"
}

# is_saved KEY VALUE
is_saved() { grep -qsE "\"$1\": $2,?$" "$WENDAMAR_DATA_DIR/prefs.json"; }
expect_saved() { eventually "$1 was not saved as $2" is_saved "$1" "$2"; }

expect_quiet_log() { ! grep -qs ' Error: ' "$WENDAMAR_DATA_DIR/log.txt" || fail "the log holds an error"; }

expect_clean_exit() {
    eventually "the game did not end" has_ended
    wait "$game" || fail "the game ended with code $?"
    game=
    expect_quiet_log
}

close_game() {
    wmctrl -i -c "$window"
    expect_clean_exit
}

# expect_refusal WORDS COMMAND...: the command ends with code 1 and one line on standard error that holds the words.
expect_refusal() {
    local words=$1 code=0 said
    shift
    said=$(timeout 30 "$@" 2>&1 >/dev/null) || code=$?
    [[ $code == 1 && $said == *"$words"* && $said != *$'\n'* ]] || fail "expected '$words', got code $code: $said"
}
