#!/usr/bin/env bash
# The workshop: gallery DIR | cook ID|all|tutorial [--pad|--touch] [--window] [--shots DIR] [--fps N] | monkey SEED MINUTES
#   | fuzz-saves SEED COUNT | kill-saves COUNT [--full-disk] | bench | confined SECONDS [--restaurant|--contest]
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/setup.sh"

# The radio's benchmark encodes its stream with lame; the check that the game keeps to its folders watches it with strace.
need_packages "${play_packages[@]}" lame strace
build "$root/tools/Workshop"
exec dotnet "$(program "$root/tools/Workshop")" "$@"
