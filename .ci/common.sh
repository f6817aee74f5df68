# Shared by the checks that run the built executable.
cd "$(dirname "${BASH_SOURCE[0]}")/.."

game=$PWD/artifacts/bin/Brightfall.Desktop/release/brightfall
scratch=$(mktemp -d)
display_pid=
game_pid=

# The executable must find the runtime wherever the SDK is installed, and must never reach the real desktop.
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
export XDG_RUNTIME_DIR=$scratch
unset DISPLAY WAYLAND_DISPLAY

clean_up() {
    [[ -z $game_pid ]] || kill -KILL "$game_pid" 2>/dev/null || true
    stop_display
    rm -rf "$scratch"
}
trap clean_up EXIT

pass() { echo "ok: $1"; }

fail() {
    echo "FAILED: $1" >&2
    [[ ! -f $scratch/log ]] || tail -n 40 "$scratch/log" >&2
    exit 1
}

# await DESCRIPTION COMMAND...: repeats the command until it succeeds, for up to two minutes.
await() {
    local deadline=$((SECONDS + 120))
    until "${@:2}"; do
        ((SECONDS < deadline)) || fail "$1"
        sleep 0.1
    done
}

# Starts Xvfb whenever it is not running, so that one that dies as it starts gets another try.
display_is_up() {
    if [[ -z $display_pid ]] || ! kill -0 "$display_pid" 2>/dev/null; then
        Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset "$@" 3>"$scratch/display" 2>/dev/null &
        display_pid=$!
        return 1
    fi
    [[ -s $scratch/display ]]
}

# start_display [XVFB OPTION]...
start_display() {
    rm -f "$scratch/display"
    await "Xvfb starts" display_is_up "$@"
    export DISPLAY=:$(<"$scratch/display")
}

stop_display() {
    [[ -z $display_pid ]] || { kill "$display_pid" && wait "$display_pid"; } || true
    display_pid=
    unset DISPLAY
}

find_window() { window=$(xdotool search --onlyvisible --name '^Brightfall$'); }

# start_game DATA_FOLDER: sets $window, and sends the game's output to $scratch/log.
start_game() {
    BRIGHTFALL_TRACE_INPUT=1 "$game" --data-dir "$1" >"$scratch/log" 2>&1 &
    game_pid=$!
    await "the window opens" find_window
    xdotool windowfocus --sync "$window"
}

game_has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

stop_game() {
    kill -TERM "$game_pid" || fail "the game is still running"
    await "the game ends on SIGTERM" game_has_ended
    wait "$game_pid" || fail "the game exits 0 on SIGTERM, not $?"
    game_pid=
    ! logged '[Exception]' || fail "the game runs without an exception: $(grep -m 1 -F '[Exception]' "$scratch/log")"
}

logged() { grep -q -F -- "$1" "$scratch/log"; }

# colours_in WxH+X+Y: how many different colours that part of the window shows.
colours_in() { xwd -silent -id "$window" | convert xwd:- -crop "$1" -format %k info:; }
