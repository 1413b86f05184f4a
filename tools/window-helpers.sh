# Helpers for scripts that drive the real program's window under Xvfb; source this file. They read $log (the
# program's output) and $window (the window id).

# The game's window, waited for up to 30 s. A search can trip over a window that goes away while it looks (the
# program may replace the first window it maps), so each try is allowed to fail.
find_window() {
    local w
    for _ in $(seq 150); do
        w=$(xdotool search --name '^Duvrantel$' 2>/dev/null | tail -n 1 || true)
        [ -n "$w" ] && xdotool getwindowgeometry "$w" >/dev/null 2>&1 && { echo "$w"; return 0; }
        sleep 0.2
    done
    return 1
}

# Waits until the program's output holds at least N lines with TEXT, for up to SECONDS.
wait_for() {
    local text=$1 n=$2 tries=$(($3 * 5))
    for _ in $(seq "$tries"); do
        [ "$(grep -c -F -- "$text" "$log" || true)" -ge "$n" ] && return 0
        sleep 0.2
    done
    return 1
}

# A click at X Y, in pixels from the window's top left corner.
click() {
    eval "$(xdotool getwindowgeometry --shell "$window")"
    xdotool mousemove $((X + $1)) $((Y + $2)) click 1
}
