# Gives the commands a display: the user's own, or a private virtual one that goes away
# with the script. Sourced by ./test and ./dev.

xvfb_pid=""

ensure_display() {
    # Without a desktop session around it the window libraries want a runtime folder of their own.
    if [ -z "${XDG_RUNTIME_DIR:-}" ]; then
        XDG_RUNTIME_DIR=$(mktemp -d)
        export XDG_RUNTIME_DIR
    fi
    if [ -n "${DISPLAY:-}" ] && xdpyinfo -display "$DISPLAY" >/dev/null 2>&1; then
        return 0
    fi
    if [ -n "${DISPLAY:-}" ] && ! command -v xdpyinfo >/dev/null 2>&1 && [ -z "${CI:-}" ]; then
        return 0
    fi
    # Another script may take the same free number at the same moment: the loser's server exits,
    # and the next number is tried.
    local n i
    for n in $(seq 40 99); do
        display_taken "$n" && continue
        # -noreset: by default the server starts over each time its last window closes, and a
        # test process that connects during that moment finds no display at all.
        Xvfb ":$n" -screen 0 2560x1440x24 -nolisten tcp -noreset >/dev/null 2>&1 &
        xvfb_pid=$!
        for i in $(seq 1 100); do
            kill -0 "$xvfb_pid" 2>/dev/null || break
            # The socket may be the winner's: ours must still be running a moment later.
            if [ -e "/tmp/.X11-unix/X$n" ] && sleep 0.2 && kill -0 "$xvfb_pid" 2>/dev/null; then
                export DISPLAY=":$n"
                return 0
            fi
            sleep 0.05
        done
        kill "$xvfb_pid" 2>/dev/null
        xvfb_pid=""
    done
    echo "Could not start a virtual display." >&2
    return 1
}

# A number is taken while the server named in its lock runs; a lock left by a server that was
# killed outright would otherwise hold its number for good.
display_taken() {
    local lock="/tmp/.X$1-lock" pid
    [ -e "$lock" ] || { [ -e "/tmp/.X11-unix/X$1" ] && return 0; return 1; }
    pid=$(tr -d ' ' <"$lock" 2>/dev/null)
    # A server that is still starting may not have written its number yet.
    [ -z "$pid" ] && return 0
    { kill -0 "$pid" 2>/dev/null || [ -d "/proc/$pid" ]; } && return 0
    rm -f "$lock" "/tmp/.X11-unix/X$1" 2>/dev/null
    return 1
}

stop_display() {
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null
    xvfb_pid=""
}
