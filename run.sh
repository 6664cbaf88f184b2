#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_packages "${play_packages[@]}"
build src/Desktop
exec dotnet "$(program src/Desktop)"
