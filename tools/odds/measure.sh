#!/usr/bin/env bash
# Measures a machine's return over many seeded runs in parallel and sums them.
#   tools/odds/measure.sh MACHINE GRADE|draw SPINS-PER-RUN FIRST-SEED RUNS [JOBS]
# Prints one JSON object: paid spins, coins bet and won, return, its 95% margin, hit rate, spins winning 10, 30
# and 50 bets, every feature's count, and the faults of all runs added up. Needs a Release build and jq.
# With ODDS_OUT set to a directory (one per machine and grade), each run's report stays there, a run already
# reported there is not played again, and every report in it is summed.
set -euo pipefail
cd "$(dirname "$0")/../.."
machine=$1 grade=$2 spins=$3 first=$4 runs=$5 jobs=${6:-10}
bench=tools/Duvrantel.Workbench/bin/Release/net10.0/Duvrantel.Workbench
if [ -n "${ODDS_OUT:-}" ]; then
    out=$ODDS_OUT
    mkdir -p "$out"
else
    out=$(mktemp -d)
    trap 'rm -rf "$out"' EXIT
fi
grade_args=()
[ "$grade" != draw ] && grade_args=(--grade "$grade")
seq "$first" $((first + runs - 1)) | xargs -P "$jobs" -I{} sh -c \
    "[ -s $out/{}.json ] || $bench play $machine --spins $spins --seed {} --frame-ms 333 ${grade_args[*]} --json > $out/{}.json || true"
tools/odds/sum.sh "$grade" "$out"/*.json
