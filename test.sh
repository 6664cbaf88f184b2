#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh

need_packages "${play_packages[@]}" "${test_packages[@]}"
need_dotnet
dotnet tool restore >/dev/null
dotnet csharpier check .
build

# A process holds one world at a time, so each area's tests get a process of their own.
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
run_area() {
  local log="$logs/$1.log"
  dotnet test "tests/$(cut -d. -f2-3 <<<"$1")" --configuration Release --no-build --filter "FullyQualifiedName~$1." \
    --blame-hang-timeout 20m --blame-hang-dump-type none --results-directory "$logs/results" >"$log" 2>&1 &&
    grep -q '^Passed!' "$log" || { cat "$log"; return 1; }
  echo "$1: $(grep '^Passed!' "$log" | tr -s ' ')"
}
export -f run_area
export logs

status=0
grep -rlZE '\[(Fact|Theory)' tests --include='*.cs' | xargs -0 sed -n 's/^namespace \(.*\);/\1/p' | cut -d. -f1-4 | sort -ru |
  xargs -P "$(getconf _NPROCESSORS_ONLN)" -I{} bash -c 'run_area {}' || status=1

# Damaged saves, each started through the real start-up.
dotnet "$(program tools/Workshop)" fuzz-saves 1 300 >"$logs/fuzz-saves.txt" 2>&1 ||
  { cat "$logs/fuzz-saves.txt"; status=1; }
grep -v '^FAILED' "$logs/fuzz-saves.txt" | tail -n 2 || true

awk -F'[:,]' '/^(Passed|Failed)!/ { failed += $2; passed += $4 }
  END { printf "%d passed, %d failed\n", passed, failed }' "$logs"/*.log
exit $status
