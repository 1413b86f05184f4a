#!/usr/bin/env bash
# Drives the real program in a window under Xvfb: bad starts fail with one line, the window opens on a drawn
# screen at several sizes, and closing it exits cleanly.
set -euo pipefail
cd "$(dirname "$0")/.."
game="dotnet src/Duvrantel.Desktop/bin/Release/net10.0/Duvrantel.Desktop.dll"
work=$(mktemp -d)
fail() { echo "window run: $*" >&2; exit 1; }

# Without a display, and with a bad option, the program says why in one line and stops.
set +e
DISPLAY= WAYLAND_DISPLAY= SDL_VIDEODRIVER= $game >"$work/nodisplay.out" 2>&1
code=$?
set -e
[ "$code" -ne 0 ] || fail "started without a display"
[ "$(wc -l <"$work/nodisplay.out")" -eq 1 ] || fail "no-display message is not one line: $(cat "$work/nodisplay.out")"
set +e
$game --size huge >"$work/badopt.out" 2>&1
code=$?
set -e
[ "$code" -ne 0 ] && [ "$(wc -l <"$work/badopt.out")" -eq 1 ] || fail "bad option: $(cat "$work/badopt.out")"

display=:$((90 + RANDOM % 9))
Xvfb "$display" -screen 0 2560x1440x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
openbox --sm-disable >/dev/null 2>&1 &

for size in 1920x1080 1280x720 1024x768 2560x1080; do
    # The second run has no usable sound device: the game must go on silently.
    driver=null
    [ "$size" = 1280x720 ] && driver=no-such-driver
    ALSOFT_DRIVERS=$driver $game --size "$size" --data-dir "$work/data" >"$work/game.log" 2>&1 &
    pid=$!
    timeout 30 xdotool search --sync --name '^Duvrantel$' >/dev/null || fail "$size: no window"
    sleep 4
    # Looked up again: the first window the program maps may be replaced while it starts.
    window=$(xdotool search --name '^Duvrantel$' | tail -n 1)
    geometry=$(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p')
    [ "$geometry" = "$size" ] || fail "$size: window is $geometry"
    import -window "$window" "$work/shot.png"
    spread=$(convert "$work/shot.png" -colorspace gray -format '%[fx:standard_deviation]' info:)
    awk -v s="$spread" 'BEGIN { exit !(s > 0.05) }' || fail "$size: the screen looks blank (spread $spread)"
    mkdir -p out/window && cp "$work/shot.png" "out/window/loading-$size.png"
    if [ "$size" = 1920x1080 ]; then
        # The real way out: wait for the hall, press Escape, click the dialog's Quit button.
        timeout 30 bash -c "until grep -q 'scene: MainHallRoom' '$work/game.log'; do sleep 0.3; done" ||
            fail "$size: the hall never loaded ($(tail -n 3 "$work/game.log"))"
        # A first start shows the ad break and a placeholder advertisement, then asks for consent.
        sleep 9
        import -window "$window" "out/window/consent-$size.png"
        eval "$(xdotool getwindowgeometry --shell "$window")"
        xdotool mousemove $((X + 960)) $((Y + 751)) click 1
        sleep 1.5
        import -window "$window" "out/window/hall-$size.png"
        xdotool windowactivate --sync "$window" key Escape
        sleep 1.5
        import -window "$window" "out/window/quit-dialog-$size.png"
        eval "$(xdotool getwindowgeometry --shell "$window")"
        xdotool mousemove $((X + 960)) $((Y + 540 + 154)) click 1
    else
        wmctrl -c Duvrantel
    fi
    for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then kill "$pid"; fail "$size: did not close"; fi
    wait "$pid" || fail "$size: exited with $? ($(tail -n 3 "$work/game.log"))"
    if [ "$size" = 1280x720 ]; then
        grep -q "Sound is off" "$work/game.log" || fail "$size: no word that sound is off"
    fi
    echo "window run: $size opened, drawn and closed"
done
# A machine played by a real click: the spin takes a bet, so the saved record changes.
ALSOFT_DRIVERS=null $game --size 1920x1080 --debug --scene Level1 --data-dir "$work/machine" >"$work/game.log" 2>&1 &
pid=$!
window=$(timeout 30 xdotool search --sync --name '^Duvrantel$' | head -n 1) || fail "Level1: no window"
timeout 30 bash -c "until grep -q 'scene: Level1' '$work/game.log'; do sleep 0.3; done" || fail "Level1 never loaded"
sleep 3
record=$(find "$work/machine" -name userInfo | head -n 1)
[ -n "$record" ] || fail "Level1: no saved record"
cp "$record" "$work/record-before"
eval "$(xdotool getwindowgeometry --shell "$window")"
xdotool mousemove $((X + 958)) $((Y + 975)) click 1
# The window changes shape while the reels run; the spin ends and pays all the same.
sleep 0.4
xdotool windowsize "$window" 1280 720
sleep 0.5
xdotool windowsize "$window" 1920 1080
sleep 1.5
import -window "$window" "out/window/level1-spinning.png"
sleep 5
import -window "$window" "out/window/level1-after-spin.png"
cmp -s "$record" "$work/record-before" && fail "Level1: a click on the spin button left the saved record as it was"
wmctrl -c Duvrantel
wait "$pid" || fail "Level1: exited with $?"
echo "window run: Level1 spun by a click and the saved record changed"

[ -s "$work/data/duvrantel/GameData/userInfo" ] || fail "no saved record after the runs"
[ -s "$work/data/duvrantel/preferences.json" ] || fail "closing did not write the preferences"
grep -q isAcceptPrivateKey "$work/data/duvrantel/preferences.json" || fail "the consent given was not kept"

# The sample scenes open by name in a debug run and close cleanly.
for scene in SimulatePanel SampleScene SampleMachine ScrollLists UiBehaviours TaskDemo; do
    $game --size 1280x720 --debug --scene "$scene" --data-dir "$work/samples" >"$work/game.log" 2>&1 &
    pid=$!
    timeout 30 bash -c "until grep -q 'scene: $scene' '$work/game.log'; do sleep 0.3; done" || fail "$scene never opened"
    sleep 3
    wmctrl -c Duvrantel
    wait "$pid" || fail "$scene: exited with $? ($(tail -n 3 "$work/game.log"))"
    echo "window run: $scene opened and closed"
done
