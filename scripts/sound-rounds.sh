#!/usr/bin/env bash
# How often the game's sound drops out or clicks, and how late it answers, on a quiet machine and on a busy one. Plays the
# checks of the real window that are heard, from window-test.sh, round after round under each load:
#   quiet  nothing else runs;
#   busy   eight busy loops of the shell;
#   build  the desktop game is rebuilt again and again beside it, in Debug and into a folder of its own, so that it
#          never touches the Release executable that plays;
#   onset  as build, but each round begins on a quiet machine, and the build begins some seconds into it, once the sound
#          has settled on a quiet machine's period, and ends with the round. Its latency is build's, and is not measured.
# Every round is a recording of its own, judged by listen.py. It prints a line for each, "clean" or the faults heard,
# then for each load the click to heard and the release to heard of sound-latency.sh, three rounds each, and a table of
# it all. A check that fails for another reason than its sound is told as failed, and never counted as clean. It is a
# measure, so nothing fails on its figures.
#
#   scripts/sound-rounds.sh [--rounds LOAD=N,...] [CHECK...]
#
# --rounds gives the rounds of each load, quiet=10,busy=5,build=3,onset=3 by default; only the loads that it names are played.
# The checks are main_road and odd_files by default. Each round's recording, its spectrogram, listen.py's text, pictures
# and data folder are left in artifacts/sound-rounds/LOAD/CHECK-ROUND, the latency's in artifacts/sound-rounds/LOAD/latency,
# and the table's rows in artifacts/sound-rounds/recordings.tsv.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/common.sh"
source scripts/window-test.sh
source scripts/sound-latency.sh

all_loads=(quiet busy build onset)
folder=$PWD/artifacts/sound-rounds
release_folders=(artifacts/bin/Zyrona.Desktop/release artifacts/bin/Zyrona.Playtest/release)
latency_rounds=3
# Every fault of a recording is written down, so that all of them are counted.
listen_options=(--all)
busy_pids=() build_pid= round_pid=
# How long into a round of onset its build begins: the game settles on its period some 6 s into the recording.
onset_seconds=15

usage() {
    fail "usage: scripts/sound-rounds.sh [--rounds LOAD=N,...] [CHECK...], where LOAD is one of: ${all_loads[*]}"
}

declare -A rounds_of=([quiet]=10 [busy]=5 [build]=3 [onset]=3)
loads=("${all_loads[@]}")
checks=()
while (($#)); do
    case $1 in
        --rounds)
            (($# > 1)) || usage
            rounds_of=() loads=()
            IFS=, read -ra asked <<< "$2"
            for pair in "${asked[@]}"; do
                [[ $pair =~ ^(quiet|busy|build|onset)=([0-9]+)$ ]] || usage
                rounds_of[${BASH_REMATCH[1]}]=${BASH_REMATCH[2]}
            done
            for load in "${all_loads[@]}"; do
                [[ -z ${rounds_of[$load]:-} ]] || loads+=("$load")
            done
            shift 2
            ;;
        -*) usage ;;
        *)
            declare -F "$1" > /dev/null || fail "window-test.sh has no check named $1"
            checks+=("$1")
            shift
            ;;
    esac
done
((${#checks[@]})) || checks=(main_road odd_files)

# start_load LOAD: sets the load going in the background; onset's build is build's, in onset's folder.
start_load() {
    case $1 in
        busy)
            local loop
            for loop in {1..8}; do
                while :; do :; done &
                busy_pids+=($!)
            done
            ;;
        build | onset)
            # Into a folder of its own, so that it touches neither the Release executable nor anything else in artifacts,
            # and in a session of its own, so that the build and all that it starts end together. No build nodes wait for
            # the next build, and no compiler server outlives it, to be shared with someone else's build: each build
            # starts its compilers anew.
            [[ -e $folder/$1/load-began ]] || touch "$folder/$1/load-began"
            setsid bash -c 'while :; do
                    dotnet build src/desktop --no-incremental --artifacts-path "$0" -nodeReuse:false -p:UseSharedCompilation=false
                done' "$folder/$1/load" >> "$folder/$1/load.txt" 2>&1 < /dev/null &
            build_pid=$!
            ;;
    esac
}

# Ends the load and everything that it started, and waits until it has.
stop_load() {
    local pid
    for pid in "${busy_pids[@]}"; do
        kill "$pid" 2> /dev/null || true
        wait "$pid" 2> /dev/null || true
    done
    busy_pids=()
    [[ -n $build_pid ]] || return 0
    kill -KILL -- "-$build_pid" 2> /dev/null || true
    wait "$build_pid" 2> /dev/null || true
    while kill -0 -- "-$build_pid" 2> /dev/null; do sleep 0.1; done
    build_pid=
}

# tell_build LOAD: what the build beside the game did: how often it built to the end, and whether it wrote anything where
# the game and the tool that closes its window are played from.
tell_build() {
    local written
    echo "$1: $(grep -c "Build succeeded" "$folder/$1/load.txt") builds to the end beside the game"
    written=$(find "${release_folders[@]}" -newer "$folder/$1/load-began" | head -5)
    [[ -z $written ]] || echo "WARNING: the build beside the game wrote into the Release executable's folders: $written"
}

# On the way out, also the round that was playing, which ends what it started.
end_all() {
    stop_load
    [[ -z $round_pid ]] || kill "$round_pid" 2> /dev/null || true
    [[ -z $round_pid ]] || wait "$round_pid" 2> /dev/null || true
}

# play_round LOAD CHECK ROUND: plays the check once in a folder of its own, and tells what was heard.
play_round() {
    local load=$1 check=$2 round=$3 how=ok
    local results=$folder/$load/$check-$round
    # In a job of its own, because a condition would switch off "set -e" inside it.
    (run_checks "$check") > "$folder/$load/$check-$round.txt" 2>&1 &
    round_pid=$!
    if [[ $load == onset ]]; then
        sleep "$onset_seconds"
        ! kill -0 "$round_pid" 2> /dev/null || start_load onset
    fi
    wait $round_pid || how=failed
    round_pid=
    [[ $load != onset ]] || stop_load
    mv "$folder/$load/$check-$round.txt" "$results/checks.txt"
    if [[ -f $results/$check-sound.txt ]]; then
        [[ $how == ok ]] || how=unclean
    elif [[ $how == failed ]]; then
        # As far as it was recorded, a check that failed otherwise is listened to all the same, with no silence expected.
        [[ ! -s $results/$check.wav ]] || (sounding=() && listen) > /dev/null 2>&1 || true
    else
        how=unheard
    fi
    tell "$load" "$check" "$round" "$how" "$results"
}

# tell LOAD CHECK ROUND HOW RESULTS: prints the round's line, and adds its row to the table. HOW is "ok" or "unclean" for
# a check that passed or failed on what it heard, "failed" for one that failed otherwise, and "unheard".
tell() {
    python3 - "$@" "$folder/recordings.tsv" << 'END'
import os, re, sys
load, check, round, how, results, table = sys.argv[1:]

def some(count, what):
    return f"{count} {what}{'' if count == 1 else 's'}"

dropouts, clicks, clipped, silences = [], set(), 0, []
try:
    heard = open(os.path.join(results, f"{check}-sound.txt")).read().splitlines()[1:]
except FileNotFoundError:
    heard = None
for line in heard or []:
    if m := re.match(r"a dropout at ([\d.]+) s: ([\d.]+) ms", line):
        dropouts.append((m[2], m[1]))
    elif m := re.match(r"a click at ([\d.]+) s", line):
        # A click in both channels has a line for each.
        clicks.add(m[1])
    elif m := re.match(r"(\d+) samples at full scale", line):
        clipped = int(m[1])
    else:
        silences.append(line)

faults = []
if heard:
    faults.append(some(len(dropouts), "dropout")
                  + (" (" + ", ".join(f"{ms} ms at {at} s" for ms, at in dropouts) + ")" if dropouts else ""))
    faults.append(some(len(clicks), "click") + (" (at " + ", ".join(sorted(clicks, key=float)) + " s)" if clicks else ""))
    if clipped:
        faults.append(f"{clipped} samples at full scale")
    faults += silences
heard_text = ", ".join(faults) if heard else "clean" if heard is not None else None
if how == "failed":
    lines = open(os.path.join(results, "checks.txt")).read().splitlines()
    ending = next((i for i, line in enumerate(lines) if line == f"FAILED: {check}"), len(lines))
    # The sound server's clients say goodbye as it ends, whatever ended it.
    why = next((line for line in lines[:ending] if line.strip() and not line.startswith(("Connection failure",
                                                                                          "Stream error"))),
               "no reason given")
    said = f"FAILED otherwise ({why[:160]})" + (f"; until then {heard_text}" if heard_text else "")
elif how == "unheard":
    said = "skipped" if os.path.exists(os.path.join(results, f"{check}.skipped")) else "not heard"
else:
    said = heard_text
print(f"{load} {check} {round}: {said}", flush=True)

longest = max((float(ms) for ms, _ in dropouts), default=0)
row = [load, check, round, int(how == "ok" and heard == []), int(bool(heard)), int(how == "failed"),
       int(how == "unheard"), len(dropouts), longest, len(clicks), clipped, len(silences)]
with open(table, "a") as rows:
    rows.write("\t".join(map(str, row)) + "\n")
END
}

# measure LOAD: the click to heard and the release to heard, under the load.
measure() {
    local results=$folder/$1/latency status=0
    measure_latency "$latency_rounds" "$results" > "$folder/$1/latency.txt" 2> "$folder/$1/latency-errors.txt" &
    round_pid=$!
    wait $round_pid || status=$?
    round_pid=
    sed "s/^/$1 latency: /" "$folder/$1/latency.txt"
    ((status == 0)) || echo "$1 latency: FAILED ($(grep -v "^Connection failure\|^Stream error" "$folder/$1/latency-errors.txt" |
        head -1))"
}

# The table, from the rows of every round and the medians of every load.
summarise() {
    python3 - "$folder/recordings.tsv" "${loads[@]/#/$folder/}" << 'END'
import collections, os, re, sys
table, loads = sys.argv[1], sys.argv[2:]
names = ["clean", "with a fault", "failed otherwise", "not heard", "dropouts", "longest", "clicks", "clipped samples",
         "silences"]
totals = {}
for line in open(table) if os.path.exists(table) else []:
    load, check, _, *figures = line.rstrip("\n").split("\t")
    total = totals.setdefault((load, check), collections.Counter())
    total["rounds"] += 1
    for name, figure in zip(names, figures):
        total[name] = max(total[name], float(figure)) if name == "longest" else total[name] + int(figure)
heads = ["load", "check", "rounds", *names]
rows = [[load, check, *(f"{total[name]:.1f} ms" if name == "longest" else str(total[name]) for name in heads[2:])]
        for (load, check), total in totals.items()]
widths = [max(len(row[i]) for row in [heads, *rows]) for i in range(len(heads))]
print()
for row in [heads, *rows]:
    print("  ".join(cell.ljust(width) if i < 2 else cell.rjust(width) for i, (cell, width) in enumerate(zip(row, widths))))

print()
print("load   click to heard    release to heard")
for path in loads:
    text = open(os.path.join(path, "latency.txt")).read() if os.path.exists(os.path.join(path, "latency.txt")) else ""
    medians = [re.search(f"median {what} to heard: (.*)", text) for what in ("click", "release")]
    print(f"{os.path.basename(path):6} " + "".join(f"{m[1] if m else 'none':18}" for m in medians).rstrip())
END
}

need_window_tools
install_missing
# The game, and the tool with which the checks close its window.
output=$(dotnet build tools/playtest -c Release -v quiet 2>&1) || fail "$output"

rm -rf "$folder"
trap end_all EXIT
trap 'exit 130' INT
trap 'exit 143' TERM
for load in "${loads[@]}"; do
    mkdir -p "$folder/$load"
    echo "$load: ${rounds_of[$load]} rounds of ${checks[*]}, and $latency_rounds of latency"
    [[ $load == onset ]] || start_load "$load"
    for round in $(seq "${rounds_of[$load]}"); do
        for check in "${checks[@]}"; do
            play_round "$load" "$check" "$round"
        done
    done
    [[ $load == onset ]] || measure "$load"
    stop_load
    [[ $load != build && $load != onset ]] || tell_build "$load"
done
summarise
