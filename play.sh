#!/usr/bin/env bash
# Builds and starts the game.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_dotnet
# A missing font is no reason not to play; a missing display library is reported by the game itself.
need_packages "${PLAY_PACKAGES[@]}" || true
hint_fonts
echo "Building Mirvex (the first time takes about a minute)..."
build Mirvex.Desktop
exec dotnet "$(program Mirvex.Desktop)" "$@"
