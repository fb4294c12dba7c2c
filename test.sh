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

step "Tests"
dotnet test --no-build

export NO_BUILD=1
step "Content"
./dev.sh check

step "Every id in a real room"
./dev.sh sweep

step "Saves under a killed process"
./dev.sh crash --rounds 12

step "Whole runs"
./dev.sh bot --seeds 1..8
./dev.sh bot --chapter 6 --gear 35 --seeds 1..2
./dev.sh bot --dungeon --chapter 3 --gear 25 --seeds 1..2

step "The start of a career"
./dev.sh career --runs 8

step "Random input"
./dev.sh monkey --actions 800

step "Allocations in a heavy room"
./dev.sh bench --logic

step "Pictures"
./dev.sh shot --out artifacts/shots

step "The real window"
./dev.sh drive

step "All checks passed"
