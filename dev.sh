#!/usr/bin/env bash
# Developer tools: ./dev.sh --help. NO_BUILD=1 skips the build, and the publish for real play.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_dotnet
need_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"
# Real play and the bench's times are measured on the game's code precompiled, as a player gets it from a publish;
# the heavy room's allocation alone (bench --logic) is judged on the build.
if [[ ${1:-} == play-probe || ${1:-} == bench && ! " ${*:2} " =~ \ --logic(=[^ ]*)?\  ]]; then
    if [[ -z ${NO_BUILD:-} ]]; then
        echo "Publishing the tools precompiled, as the game ships (the first time takes a few minutes)..." >&2
        publish Mirvex.Dev
    fi
    exec "$(published Mirvex.Dev)" "$@"
fi
[[ -n ${NO_BUILD:-} ]] || build Mirvex.Dev
exec dotnet "$(program Mirvex.Dev)" "$@"
