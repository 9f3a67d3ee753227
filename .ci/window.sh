# Helpers for driving the game in a real window. Needs a display; $executable names the game.

data=$(mktemp -d)
log=$data/morvane.log
game=
lines_read=0
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
    echo "window run failed: $*" >&2
    tail -n 30 "$log" >&2
    exit 1
}

# eventually WHAT COMMAND...: repeats the command until it succeeds, for up to a minute.
eventually() {
    local what=$1 deadline=$((SECONDS + 60))
    shift
    until "$@"; do
        kill -0 "$game" 2>/dev/null || fail "the game ended while waiting for $what"
        ((SECONDS < deadline)) || fail "waited in vain for $what"
        sleep 0.1
    done
}

# True when a line after the last one found holds the text.
logged() {
    local found
    [[ -f $log ]] || return 1
    found=$(awk -v after="$lines_read" -v text="$1" 'NR > after && index($0, text) { print NR; exit }' "$log")
    [[ -n $found ]] && lines_read=$found
}

wait_for_log() {
    eventually "'$1' in the log" logged "$1"
}

find_window() {
    window=$(xdotool search --onlyvisible --name '^Morvane$')
}

# start_game [OPTION...]: every start uses the same data folder.
start_game() {
    LANG=C.UTF-8 SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy "$executable" --data-dir "$data" --window 540x960 "$@" &
    game=$!
    wait_for_log "window opened"
    eventually "the window" find_window
    xdotool windowfocus "$window"
}

# click X Y: in per cent of the window, from its upper left corner.
click() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100)) click 1
}

# A blank or flat window has a handful of colours; a picture has hundreds.
shows_a_picture() {
    (($(import -window "$window" -depth 8 png:- | identify -format %k -) > 200))
}

stop_game() {
    kill -TERM "$game"
    timeout 20 tail --pid="$game" -s 0.1 -f /dev/null || fail "the game did not close"
    wait "$game" || fail "the game closed with code $?"
    game=
    logged "info closed" || fail "the game did not log its closing"
    ! grep -E '^\S+ error ' "$log" >&2 || fail "there are errors in the log"
}
