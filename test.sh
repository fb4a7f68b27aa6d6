#!/usr/bin/env bash
# usage: ./test.sh [Area ...]      for example: ./test.sh Club Chess
# Checks the formatting and runs the tests. The game keeps process-wide state, so a process runs one test at a time;
# each namespace Torvane.Tests.<Area>Tests gets a process of its own, and those run side by side.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1

scripts/system-packages.sh test
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build tests/Torvane.Tests -c Release -v quiet -clp:NoSummary

export assembly=artifacts/bin/Torvane.Tests/release/Torvane.Tests.dll logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

# The largest areas start first. A test class outside any area counts as an area of its own.
if [ $# -gt 0 ]; then
  areas=$(printf '%sTests\n' "$@")
else
  dotnet vstest "$assembly" --ListFullyQualifiedTests --ListTestsTargetPath:"$logs/tests.txt" >/dev/null
  if grep -v '^Torvane\.Tests\.' "$logs/tests.txt"; then
    echo "These tests lie outside Torvane.Tests and would never run." >&2
    exit 1
  fi
  areas=$(cut -d. -f3 "$logs/tests.txt" | sort | uniq -c | sort -rn | awk '{ print $2 }')
fi

run_area() {
  local log="$logs/$1.log" summary='^(Passed|Failed)!'
  # A test that hangs is stopped and named. xunit waits for ever on the game's unawaited work if the Driver was made in a constructor
  # and the test starts that work before its first frame.
  local watchdog=("--blame:CollectHangDump;TestTimeout=10m;HangDumpType=None" --results-directory "$logs/$1")
  if dotnet test "$assembly" --filter "FullyQualifiedName~Torvane.Tests.$1." "${watchdog[@]}" >"$log" 2>&1 && grep -qE "$summary" "$log"; then
    printf '%-20s %s\n' "$1" "$(grep -E "$summary" "$log")"
  else
    printf '===== %s failed =====\n%s\n' "$1" "$(cat "$log")"
    touch "$logs/$1.failed"
  fi
}
export -f run_area
xargs -P "$(getconf _NPROCESSORS_ONLN)" -n 1 bash -c 'run_area "$1"' _ <<<"$areas"

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=0
failed=0
for area in $areas; do
  passed=$((passed + $(count Passed "$logs/$area.log")))
  failures=$(count Failed "$logs/$area.log")
  # A process that crashed, or found no test, reports no failed test but is a failure all the same.
  [ "$failures" -gt 0 ] || [ ! -e "$logs/$area.failed" ] || failures=1
  failed=$((failed + failures))
done
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
