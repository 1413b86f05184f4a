#!/usr/bin/env bash
# Drives the real program in a window under Xvfb: bad starts fail with one line, the window opens on a drawn
# screen at several sizes and closing it exits cleanly, and a new player goes from the first start through
# consent, a purchase on the store sheet and a spin to quitting, then starts again and is the same player.
set -euo pipefail
cd "$(dirname "$0")/.."
game="dotnet src/Duvrantel.Desktop/bin/Release/net10.0/Duvrantel.Desktop.dll"
bench="dotnet tools/Duvrantel.Workbench/bin/Release/net10.0/Duvrantel.Workbench.dll"
work=$(mktemp -d)
fail() { echo "window run: $*" >&2; exit 1; }
. tools/window-helpers.sh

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

display=${WINDOW_RUN_DISPLAY:-:$((90 + RANDOM % 9))}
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
    find_window >/dev/null || fail "$size: no window"
    timeout 30 bash -c "until grep -q 'scene: Loading' '$work/game.log'; do sleep 0.2; done" || fail "$size: nothing loaded"
    sleep 2
    # Looked up again: the first window the program maps may be replaced while it starts.
    window=$(find_window) || fail "$size: the window went away"
    geometry=$(xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p')
    [ "$geometry" = "$size" ] || fail "$size: window is $geometry"
    import -window "$window" "$work/shot.png"
    spread=$(convert "$work/shot.png" -colorspace gray -format '%[fx:standard_deviation]' info:)
    awk -v s="$spread" 'BEGIN { exit !(s > 0.05) }' || fail "$size: the screen looks blank (spread $spread)"
    mkdir -p out/window && cp "$work/shot.png" "out/window/loading-$size.png"
    wmctrl -c Duvrantel
    for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then kill "$pid"; fail "$size: did not close"; fi
    wait "$pid" || fail "$size: exited with $? ($(tail -n 3 "$work/game.log"))"
    if [ "$size" = 1280x720 ]; then
        grep -q "Sound is off" "$work/game.log" || fail "$size: no word that sound is off"
    fi
    echo "window run: $size opened, drawn and closed"
done

# A self-contained build, when given, starts from any folder: from / it finds its own pictures and reaches the hall.
if [ -n "${PUBLISHED_GAME:-}" ]; then
    (cd / && ALSOFT_DRIVERS=null "$PUBLISHED_GAME" --size 1280x720 --data-dir "$work/published" >"$work/published.log" 2>&1) &
    pid=$!
    timeout 60 bash -c "until grep -q 'scene: MainHallRoom' '$work/published.log'; do sleep 0.2; done" ||
        fail "published build: the hall never loaded ($(tail -n 3 "$work/published.log"))"
    window=$(find_window) || fail "published build: no window"
    wmctrl -c Duvrantel
    for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then kill "$pid"; fail "published build: did not close"; fi
    wait "$pid" || fail "published build: exited with $?"
    echo "window run: the published build started from / and reached the hall"
fi

# --- A player's journey, in a 1920x1080 window where canvas units are pixels from the centre.
player="$work/player"
log="$work/player.log"
saved="$player/duvrantel/GameData/userInfo"

seen() { grep -c -F -- "$1" "$log" || true; }
key() { xdotool windowactivate --sync "$window" key "$1"; }
shot() { import -window "$window" "out/window/$1.png"; }
# One fact of the saved player record: balance, level, totalBet or removeAds.
fact() { $bench record "$saved" | sed -n "s/^$1 //p"; }
start_game() {
    ALSOFT_DRIVERS=null $game --size 1920x1080 --data-dir "$player" >>"$log" 2>&1 &
    pid=$!
    find_window >/dev/null || fail "journey: no window"
    wait_for "scene: MainHallRoom" "$1" 40 || fail "journey: the hall never loaded ($(tail -n 3 "$log"))"
    # Looked up again once the hall shows: the first window the program maps may be replaced while it starts.
    window=$(find_window) || fail "journey: the window went away"
}
wait_exit() {
    for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then kill "$pid"; fail "journey: $1: did not close"; fi
    wait "$pid" || fail "journey: $1: exited with $? ($(tail -n 3 "$log"))"
}

: >"$log"
start_game 1
# A first start: an advertisement may come first, behind its 2.4 s ad break, when one has loaded; then consent.
# The hall's first frames are slow, so the ad break's time runs behind the clock: the wait is generous.
if wait_for "sheet: AdCard" 1 10; then
    wait_for "sheet closed: AdCard" 1 20 || fail "journey: the advertisement never closed"
    sleep 2
fi
shot consent-1920x1080
click 960 751
sleep 1
shot hall-1920x1080
[ -s "$saved" ] || fail "journey: no saved record after the first start"
before=$(fact balance)

# The shop from the bar (asked again now and then: an open shop ignores it); its first package's buy button,
# tapped until the shop is armed and the sheet opens.
buy_first() {
    local n=$(($(seen "sheet: StoreSheet") + 1))
    for i in $(seq 20); do
        [ $((i % 4)) -eq 1 ] && click 1720 56 && sleep 0.3
        click 1390 250
        wait_for "sheet: StoreSheet" "$n" 1 && return 0
    done
    fail "journey: the store sheet never opened ($(tail -n 3 "$log"))"
}
buy_first
shot store-sheet-1920x1080
# The back key goes to the sheet, which cancels; the game's quit dialog stays shut and the shop takes taps.
key Escape
wait_for "sheet closed: StoreSheet" 1 5 || fail "journey: Escape left the store sheet open"
sleep 0.8
shot store-cancelled-1920x1080
[ "$(fact balance)" = "$before" ] || fail "journey: a cancelled purchase changed the balance"
buy_first
click 1150 760
wait_for "sheet closed: StoreSheet" 2 5 || fail "journey: Buy left the store sheet open"
for _ in $(seq 25); do [ "$(fact balance)" -gt "$before" ] && break; sleep 0.2; done
bought=$(fact balance)
[ "$bought" -gt "$before" ] || fail "journey: the purchase left the saved balance at $bought"
[ "$(fact removeAds)" = true ] || fail "journey: the purchase did not remove the ads in the saved record"
sleep 0.5
shot bought-1920x1080
echo "window run: bought on the store sheet, the saved balance went from $before to $bought"

# The first portal opens its machine; a click on the spin button takes a bet.
bet=$(fact totalBet)
for _ in $(seq 10); do
    click 285 495
    wait_for "scene: Level1" 1 2 && break
done
wait_for "scene: Level1" 1 20 || fail "journey: the first portal did not open its machine"
for _ in $(seq 15); do
    click 958 975
    sleep 1
    [ "$(fact totalBet)" -gt "$bet" ] && break
done
[ "$(fact totalBet)" -gt "$bet" ] || fail "journey: a click on the spin button took no bet"
shot level1-spinning
# The window changes shape while the reels run; the spin ends and pays all the same.
click 958 975
sleep 0.4
xdotool windowsize "$window" 1280 720
sleep 0.5
xdotool windowsize "$window" 1920 1080
sleep 1.5
shot level1-resized
sleep 5
shot level1-after-spin
echo "window run: Level1 spun by a click and the saved record changed"

# The real way out: Escape, then the dialog's Quit button.
key Escape
sleep 1.2
shot quit-dialog-1920x1080
click 960 694
wait_exit quit
left=$(fact balance)
grep -q isAcceptPrivateKey "$player/duvrantel/preferences.json" || fail "journey: the consent given was not kept"

# The same player starts again: straight into the hall (consent given, ads bought away), the same balance.
ads=$(($(seen "sheet: AdCard") + 1))
start_game 2
wait_for "sheet: AdCard" "$ads" 3 && fail "journey: an advertisement showed after the ads were bought away"
sleep 1
shot hall-again-1920x1080
[ "$(fact balance)" = "$left" ] || fail "journey: the restarted game holds $(fact balance), not $left"
wmctrl -c Duvrantel
wait_exit restart
[ "$(fact balance)" = "$left" ] || fail "journey: closing the restarted game changed the balance"
[ "$(fact removeAds)" = true ] || fail "journey: the restarted player lost the ad removal"
echo "window run: the player came back with the same record (balance $left)"

[ -s "$work/data/duvrantel/GameData/userInfo" ] || fail "no saved record after the runs"
[ -s "$work/data/duvrantel/preferences.json" ] || fail "closing did not write the preferences"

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
