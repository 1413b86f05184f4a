#!/usr/bin/env bash
# Records what the real program plays, through the sound library's file output in place of a sound card, and checks
# it phase by phase in a 1920x1080 window under Xvfb: the lobby's music sounds; in a machine the music switch
# silences the music and a spin still sounds; with the sound switch off too nothing sounds, not even a spin; and
# a game started again with both switches off stays silent. Prints the peak and RMS of every phase; any fault
# makes the status 1. Run after `dotnet build -c Release`.
set -euo pipefail
cd "$(dirname "$0")/../.."
game="dotnet src/Duvrantel.Desktop/bin/Release/net10.0/Duvrantel.Desktop.dll"
bench="dotnet tools/Duvrantel.Workbench/bin/Release/net10.0/Duvrantel.Workbench.dll"
fail() { echo "sound record: $*" >&2; exit 1; }
. tools/window-helpers.sh

missing=()
for p in xvfb xdotool wmctrl openbox x11-utils; do dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p"); done
if [ ${#missing[@]} -gt 0 ]; then
    apt-get update -q >/dev/null
    DEBIAN_FRONTEND=noninteractive apt-get install -y -q "${missing[@]}" >/dev/null
fi
[ -f src/Duvrantel.Desktop/bin/Release/net10.0/Duvrantel.Desktop.dll ] || fail "build the program first (dotnet build -c Release)"

work=$(mktemp -d)
display=${SOUND_RECORD_DISPLAY:-:$((80 + RANDOM % 9))}
Xvfb "$display" -screen 0 2560x1440x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
# A window manager, so that the window can be asked to close.
openbox --sm-disable >/dev/null 2>&1 &

# The sound library's file output: what it would play goes into a WAV file, paced like a real device.
wav="$work/out.wav"
printf '[general]\ndrivers=wave\n[wave]\nfile=%s\n' "$wav" >"$work/sound.conf"
log="$work/game.log"
data="$work/data"

# The size the recording has reached: where in it the present moment lies.
mark() { stat -c %s "$wav"; }
# Starts the program; FIRST waits out the advertisement a first start may show before the hall takes taps.
start_game() {
    [ -n "${SOUND_RECORD_KEEP:-}" ] && [ -f "$wav" ] && cp "$wav" "$SOUND_RECORD_KEEP/first.wav"
    rm -f "$wav"
    : >"$log"
    ALSOFT_CONF="$work/sound.conf" ALSOFT_DRIVERS=wave $game --size 1920x1080 --data-dir "$data" >>"$log" 2>&1 &
    pid=$!
    find_window >/dev/null || fail "no window"
    wait_for "scene: MainHallRoom" 1 40 || fail "the hall never loaded ($(tail -n 3 "$log"))"
    window=$(find_window) || fail "the window went away"
    if [ "$1" = first ] && wait_for "sheet: AdCard" 1 8; then
        wait_for "sheet closed: AdCard" 1 20 || fail "the advertisement never closed"
    fi
    sleep 1
}
stop_game() {
    wmctrl -c Duvrantel
    for _ in $(seq 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
    if kill -0 "$pid" 2>/dev/null; then kill "$pid"; fail "the program did not close"; fi
    wait "$pid" || fail "the program exited with $? ($(tail -n 3 "$log"))"
    grep -q "Sound is off" "$log" && fail "the program found no sound device: $(grep "Sound is off" "$log")"
    return 0
}
# PHASE FROM TO WANT: measures the recording between two marks; WANT is "sound" or "silence".
faults=0
phases=()
check() {
    local phase=$1 from=$2 to=$3 want=$4 figures peak rms verdict=ok
    figures=$($bench sounds measure "$wav" "$from" "$to")
    peak=$(sed -E 's/.*peak ([0-9.]+).*/\1/' <<<"$figures")
    rms=$(sed -E 's/.*rms ([0-9.]+).*/\1/' <<<"$figures")
    case $want in
        sound) awk -v p="$peak" -v r="$rms" 'BEGIN { exit !(r > 0.005 && p < 1) }' || verdict=FAULT ;;
        silence) awk -v p="$peak" 'BEGIN { exit !(p < 0.001) }' || verdict=FAULT ;;
        unclipped) awk -v p="$peak" 'BEGIN { exit !(p < 1) }' || verdict=FAULT ;;
    esac
    [ "$verdict" = ok ] || faults=$((faults + 1))
    printf '%-34s %-9s %s  %s\n' "$phase" "$want" "$figures" "$verdict"
}

# First start, both switches on: the lobby's music.
start_game first
a=$(mark); sleep 3; b=$(mark)
click 960 751 # the consent
sleep 1
for _ in $(seq 10); do
    click 285 495 # the first machine's portal
    wait_for "scene: Level1" 1 2 && break
done
wait_for "scene: Level1" 1 20 || fail "the first machine never opened ($(tail -n 3 "$log"))"
sleep 2
c=$(mark); sleep 2; d=$(mark)
# The settings from the machine's top bar; the music switch off; the settings closed again.
click 1839 58; sleep 1
click 1188 418; sleep 0.5
click 1349 270; sleep 1.5
e=$(mark); sleep 2; f=$(mark)
click 958 975 # spin
g=$(mark); sleep 2; h=$(mark)
sleep 3
# The sound switch off as well; then a spin must make no sound.
click 1839 58; sleep 1
click 1188 559; sleep 0.5
click 1349 270; sleep 1
i=$(mark)
click 958 975
sleep 3
j=$(mark)
stop_game
check "lobby, music on" "$a" "$b" sound
check "machine, music on" "$c" "$d" sound
check "machine, music off" "$e" "$f" silence
check "spin, music off, sound on" "$g" "$h" sound
check "spin, both off" "$i" "$j" silence
check "first start, whole" 0 "$(stat -c %s "$wav")" unclipped

# The switches are kept: the game started again is silent in the lobby.
start_game again
k=$(mark); sleep 3; l=$(mark)
stop_game
check "second start, lobby, both off" "$k" "$l" silence

[ "$faults" -eq 0 ] || fail "$faults phase(s) sounded wrong"
echo "sound record: every phase sounded as it should"
