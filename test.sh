#!/usr/bin/env bash
# Every check: formatting, build, tests, content, and the real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

step() { printf '\n== %s\n' "$1"; }

need_dotnet
need_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"

step "Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

step "Build"
dotnet restore --locked-mode --verbosity quiet
dotnet build --no-restore --verbosity quiet

# The game's tests take turns within a process, so they are shared out by the first letter of their class over a few
# processes; the last takes every test that no other does, the engine's and the content's among them.
TEST_SHARES=("A B" "C D" "E F G H" "I J K L M" "N O P Q R" "S")
test_filter() { printf 'FullyQualifiedName%s~Mirvex.Tests.%s' "$1" "${2// /"$3FullyQualifiedName$1~Mirvex.Tests."}"; }
TEST_CHECKS=()
taken=()
for share in "${TEST_SHARES[@]}"; do
    TEST_CHECKS+=("Tests $share" "dotnet test --no-build --filter '$(test_filter "" "$share" "|")'")
    taken+=($share)
done
TEST_CHECKS+=("Tests of the rest" "dotnet test --no-build --filter '$(test_filter ! "${taken[*]}" "&")'")

# These share nothing but the build, so they run side by side, the longest first. A long check that starts a game for
# each case is shared out over a few processes.
CHECKS=(
    "${TEST_CHECKS[@]}"
    "Every id in a real room 1/3" "./dev.sh sweep --part 1/3"
    "Every id in a real room 2/3" "./dev.sh sweep --part 2/3"
    "Every id in a real room 3/3" "./dev.sh sweep --part 3/3"
    "Pictures 1/4" "./dev.sh shot --out artifacts/shots --part 1/4"
    "Pictures 2/4" "./dev.sh shot --out artifacts/shots --part 2/4"
    "Pictures 3/4" "./dev.sh shot --out artifacts/shots --part 3/4"
    "Pictures 4/4" "./dev.sh shot --out artifacts/shots --part 4/4"
    "Every stage in one start" "./dev.sh bot --tour --seeds 1..100 --gear 30"
    "The start of a career" "./dev.sh career --runs 8"
    "Saves under a killed process" 'TMPDIR=$DISK_TMPDIR ./dev.sh crash --rounds 12'
    "Random input" "./dev.sh monkey --actions 800"
    "Whole runs" "./dev.sh bot --seeds 1..8"
    "The last chapter" "./dev.sh bot --chapter 6 --gear 25 --seeds 1..2"
    "A dungeon" "./dev.sh bot --dungeon --chapter 3 --gear 25 --seeds 1..2"
    "Allocations in a heavy room" "./dev.sh bench --logic"
    "Content" "./dev.sh check"
)

# Holds a check's output back until it has ended, so that no two are mixed. A failing check also leaves its name, the
# lines that say what it found wrong (which a long check may have printed far from its end) and the end of its output
# in FAILED_DIR, which is said again last, where a reader of only the end of the log finds it.
run_check() {
    local output status=0 verdict=passed
    output=$(limited bash -c "$2" 2>&1 8<&-) || status=$?
    if ((status == 124 || status == 137)); then
        output+=$'\n'"  problem: still running after $CHECK_LIMIT, so it was stopped"
    fi
    ((status == 0)) || verdict=FAILED
    printf '\n== %s: %s after %d s\n%s\n' "$1" "$verdict" "$SECONDS" "$output"
    if [[ $verdict != passed && -n ${FAILED_DIR:-} ]]; then
        {
            printf '%s (after %d s), what it found wrong:\n' "$1" "$SECONDS"
            grep -E -m 20 '^ *(problem:|Unhandled exception|Failed )|\[FAIL\]' <<<"$output" || true
            printf 'and the end of its output:\n'
            tail -n 40 <<<"$output"
        } >"$(mktemp "$FAILED_DIR/check-XXXXXX")"
    fi
    [[ $verdict == passed ]]
}

# A check that hangs would hold the whole run for good. One still going after CHECK_LIMIT (several times what the
# slowest check takes on a busy machine) is stopped with everything it started, and fails. The limit gives it a
# process group of its own, so an interrupt of the run is passed on to it.
CHECK_LIMIT=90m
limited() {
    command -v timeout >/dev/null || { "$@"; return; }
    local pid status
    timeout --kill-after=1m "$CHECK_LIMIT" "$@" &
    pid=$!
    trap 'kill -TERM "$pid" 2>/dev/null' INT TERM HUP
    # A signal ends the wait early; the check's own end is waited for again.
    while :; do
        wait "$pid" && status=0 || status=$?
        kill -0 "$pid" 2>/dev/null || break
    done
    trap - INT TERM HUP
    return "$status"
}

export NO_BUILD=1 CHECK_LIMIT
export -f run_check limited

# A save waits for the disk after each change, and on a busy disk those waits took most of the checks' time. So their
# scratch profiles are kept in memory where the system has some, all but the crash check's, which is about the disk.
export DISK_TMPDIR=${TMPDIR:-/tmp}
scratch=
if [[ -d /dev/shm && -w /dev/shm ]]; then
    scratch=$(mktemp -d /dev/shm/mirvex-checks-XXXXXX)
    export TMPDIR=$scratch
fi

# The machine may be running another of these runs, whose checks and windows are sized for the machine alone: the first
# run holds a lock until it ends, and a run that finds it taken takes half the lanes and fewer windows.
cores=$(nproc 2>/dev/null || getconf _NPROCESSORS_ONLN)
lanes=$((cores < 4 ? cores : cores / 2 > 4 ? cores / 2 : 4))
windows=$((cores / 4 < 1 ? 1 : cores / 4 > 4 ? 4 : cores / 4))
machine_lock=/tmp/mirvex-checks.lock
sharing=
if command -v flock >/dev/null && { [[ -e $machine_lock ]] || : >>"$machine_lock"; } 2>/dev/null; then
    chmod a+rw "$machine_lock" 2>/dev/null || true
    # Held on descriptor 8, which each check closes: a server that a check leaves behind must not keep the lock.
    exec 8<"$machine_lock"
    flock -n 8 || sharing=" (another run holds the machine)"
fi
if [[ -n $sharing ]]; then
    lanes=$(((lanes + 1) / 2))
    windows=$(((windows + 1) / 2))
fi

# The real window plays in real time, about a core for each window. Its script acts once a drawn frame and counts its
# waits in the game's steps, so in a drive the game takes one step a drawn frame: a busy machine plays it slower, in
# fewer frames a second, but through the same game, which a fixed seed makes the same each time. It speaks English
# whatever the locale. It plays beside the checks; its report is held back until they end.
drive_report=$(mktemp)
FAILED_DIR=$(mktemp -d)
export FAILED_DIR
trap 'rm -rf "$drive_report" "$FAILED_DIR" ${scratch:+"$scratch"}' EXIT
run_check "The real window" "LC_ALL=C.UTF-8 LANGUAGE= ./dev.sh drive --at-once $windows" >"$drive_report" &
drive=$!

step "Checks, $lanes at a time, beside the real window in $windows at a time$sharing (some minutes)"
passed=true
printf '%s\0' "${CHECKS[@]}" | xargs -0 -n 2 -P "$lanes" bash -c 'run_check "$@"' check || passed=false
wait "$drive" || passed=false
cat "$drive_report"
if [[ $passed != true ]]; then
    for failure in "$FAILED_DIR"/check-*; do
        [[ -e $failure ]] || continue
        step "FAILED: $(cat "$failure")"
    done
    step "Some checks FAILED: see above"
    exit 1
fi

step "All checks passed"
