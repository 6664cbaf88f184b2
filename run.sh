#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_packages "${play_packages[@]}"
build src/Desktop
# The runtime's debugging pipes would be the only files outside the game's own folders.
DOTNET_EnableDiagnostics=0 exec dotnet "$(program src/Desktop)" "$@"
