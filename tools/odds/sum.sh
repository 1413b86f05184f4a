#!/usr/bin/env bash
# Sums the JSON reports of runs of one machine and grade (play --json), as measure.sh prints them.
#   tools/odds/sum.sh GRADE|draw REPORT.json...
set -euo pipefail
grade=$1
shift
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
}' "$@"
