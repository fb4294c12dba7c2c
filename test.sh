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

# These share nothing but the build, so they run side by side, the longest first.
CHECKS=(
    "Tests" "dotnet test --no-build"
    "Every id in a real room" "./dev.sh sweep"
    "Pictures" "./dev.sh shot --out artifacts/shots"
    "Every stage in one start" "./dev.sh bot --tour --seeds 1..78 --gear 30"
    "The start of a career" "./dev.sh career --runs 8"
    "Whole runs" "./dev.sh bot --seeds 1..8"
    "The last chapter" "./dev.sh bot --chapter 6 --gear 25 --seeds 1..2"
    "A dungeon" "./dev.sh bot --dungeon --chapter 3 --gear 25 --seeds 1..2"
    "Random input" "./dev.sh monkey --actions 800"
    "Saves under a killed process" "./dev.sh crash --rounds 12"
    "Allocations in a heavy room" "./dev.sh bench --logic"
    "Content" "./dev.sh check"
)

# Holds a check's output back until it has ended, so that no two are mixed.
run_check() {
    local output verdict=passed
    output=$(bash -c "$2" 2>&1) || verdict=FAILED
    printf '\n== %s: %s after %d s\n%s\n' "$1" "$verdict" "$SECONDS" "$output"
    [[ $verdict == passed ]]
}

export NO_BUILD=1
export -f run_check
cores=$(nproc 2>/dev/null || getconf _NPROCESSORS_ONLN)
lanes=$((cores < 4 ? cores : 4))
step "Checks, $lanes at a time (some minutes)"
if ! printf '%s\0' "${CHECKS[@]}" | xargs -0 -n 2 -P "$lanes" bash -c 'run_check "$@"' check; then
    step "Some checks FAILED: see above"
    exit 1
fi

# Alone, since it plays in real time.
step "The real window"
./dev.sh drive

step "All checks passed"
