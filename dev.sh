#!/usr/bin/env bash
# Developer tools: ./dev.sh --help. NO_BUILD=1 skips the build.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_dotnet
need_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"
[[ -n ${NO_BUILD:-} ]] || build Mirvex.Dev
exec dotnet "$(program Mirvex.Dev)" "$@"
