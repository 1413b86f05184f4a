#!/usr/bin/env bash
# Plays new players at a machine's opening bet until each leaves the new-player phase or runs out of coins.
#   tools/odds/new-players.sh MACHINE FIRST-SEED PLAYERS [JOBS]
# Prints how many left the phase, how many ran dry, and how many were still new after 20,000 paid spins.
set -euo pipefail
cd "$(dirname "$0")/../.."
machine=$1 first=$2 players=$3 jobs=${4:-10}
bench=tools/Duvrantel.Workbench/bin/Release/net10.0/Duvrantel.Workbench
seq "$first" $((first + players - 1)) | xargs -P "$jobs" -I{} sh -c \
    "$bench play $machine --spins 20000 --seed {} --frame-ms 333 --new-player --json || true" |
    jq -s '{machine: .[0].machine, players: length, openingBet: (.[0].bet / .[0].paidSpins),
        left: map(select(.newPlayerPhase == "left")) | length,
        ranDry: map(select(.newPlayerPhase == "ranDry")) | length,
        stillNew: map(select(.newPlayerPhase == "stillNew")) | length,
        medianSpins: (map(.paidSpins) | sort | .[length / 2 | floor]),
        faults: (map(.stalls + .errors + .ledgerMismatches + .wrongLandings) | add)}'
