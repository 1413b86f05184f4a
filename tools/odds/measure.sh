#!/usr/bin/env bash
# Measures a machine's return over many seeded runs in parallel and sums them.
#   tools/odds/measure.sh MACHINE GRADE|draw SPINS-PER-RUN FIRST-SEED RUNS [JOBS]
# Prints one JSON object: paid spins, coins bet and won, return, its 95% margin, hit rate, spins winning 10, 30
# and 50 bets, every feature's count, and the faults of all runs added up. Needs a Release build and jq.
set -euo pipefail
cd "$(dirname "$0")/../.."
machine=$1 grade=$2 spins=$3 first=$4 runs=$5 jobs=${6:-10}
bench=tools/Duvrantel.Workbench/bin/Release/net10.0/Duvrantel.Workbench
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
grade_args=()
[ "$grade" != draw ] && grade_args=(--grade "$grade")
seq "$first" $((first + runs - 1)) | xargs -P "$jobs" -I{} sh -c \
    "$bench play $machine --spins $spins --seed {} --frame-ms 333 ${grade_args[*]} --json > $out/{}.json || true"
# Runs of equal length: their margins add as independent variances.
jq -s --arg grade "$grade" '{
    machine: .[0].machine, grade: $grade, runs: length,
    paidSpins: (map(.paidSpins) | add), bet: (map(.bet) | add), won: (map(.won) | add),
    rtp: ((map(.won) | add) / (map(.bet) | add)),
    rtpMargin95: ((map((.rtpMargin95 * .paidSpins) | . * .) | add | sqrt) / (map(.paidSpins) | add)),
    hitRate: ((map(.hitRate * .paidSpins) | add) / (map(.paidSpins) | add)),
    bigWins: (map(.bigWins) | add), epicWins: (map(.epicWins) | add), megaWins: (map(.megaWins) | add),
    features: (map(.features | to_entries) | add | group_by(.key) | map({key: .[0].key, value: (map(.value) | add)}) | from_entries),
    faults: (map(.stalls + .errors + .ledgerMismatches + .wrongLandings) | add)
}' "$out"/*.json
