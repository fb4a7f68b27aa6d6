#!/usr/bin/env bash
# usage: ./test.sh [Area ...]      for example: ./test.sh Club Chess
# Checks the formatting and runs the tests. The game keeps process-wide state, so a process runs one test at a time; the tests run
# in many processes side by side. Each namespace Torvane.Tests.<Area>Tests gets a process of its own, and an area that takes long
# gets several (see slow_areas).
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1

# An area whose tests take longer than the others is dealt out among processes of its own, each with about shard_seconds of it, so
# that no one process holds up the run: its test cases go round those processes in turn, each row of a theory a case of its own.
# The figure is what the area takes on one processor of a quiet machine, as its "Duration" in artifacts/test-logs says when it runs
# alone; raise it when the area grows. These start first, in this order, after the long tests.
slow_areas="Desktop:40 Gallery:560 Guide:150 State:90 Battle:45"
shard_seconds=30

# A test that takes a minute or more alone runs in a process of its own, which starts before all others; it has to lie in a slow
# area. Better still, a test that would take minutes is written as a theory, with a row for each page, seed, step or size, so that
# its rows are dealt out; its area then goes into slow_areas with the seconds that it takes.
long_tests="
WindowsBuildTests.TheWindowsBuildHearsAQuickClickAndQuitsWhenItsWindowIsClosed
TutorialTests.AGuideOfTheFirstMatchQuitAtAnyStepStartsAgainAtItsNextTrigger
TutorialTests.SkippingAtAnyStepOfTheFirstMatchLeavesItFreeToBeWon"

scripts/system-packages.sh test
# The formatting is checked while the build runs; both are needed before a test runs.
dotnet format whitespace --folder --exclude artifacts --verify-no-changes &
format=$!
dotnet build tests/Torvane.Tests -c Release -v quiet -clp:NoSummary
wait "$format"

export assembly=artifacts/bin/Torvane.Tests/release/Torvane.Tests.dll logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

requested=$(printf '%sTests\n' "$@")
is_slow() { [[ " $slow_areas " == *" $1:"* ]]; }

# Every test case, by the name that it is shown and filtered by.
needs_list=$([ $# -eq 0 ] && echo yes || for area in $requested; do ! is_slow "${area%Tests}" || echo yes; done)
if [ -n "$needs_list" ]; then
  dotnet test "$assembly" --list-tests | sed -n 's/^    //p' >"$logs/tests.txt"
  if grep -v '^Torvane\.Tests\.' "$logs/tests.txt"; then
    echo "These tests lie outside Torvane.Tests and would never run." >&2
    exit 1
  fi
fi

# The largest areas start first. A test class outside any area counts as an area of its own.
if [ $# -gt 0 ]; then
  areas=$requested
else
  areas=$(cut -d. -f3 "$logs/tests.txt" | sort | uniq -c | sort -rn | awk '{ print $2 }')
fi

# A job is an area, or a part of a slow one, whose cases it lists by name: a long test, or a shard such as Gallery.3of19, the third
# of each nineteen of Gallery's other cases.
firsts=""
runs=""
for entry in $slow_areas; do
  area="${entry%:*}Tests" seconds="${entry#*:}"
  grep -qx "$area" <<<"$areas" || continue
  # Cases that share a name run together, as one name's filter finds them all.
  grep "^Torvane\.Tests\.$area\." "$logs/tests.txt" | awk '!seen[$0]++' >"$logs/$area.all"
  : >"$logs/$area.long"
  for test in $long_tests; do
    if grep -Fx "Torvane.Tests.$area.$test" "$logs/$area.all" | tee "$logs/$area.${test#*.}.cases" >>"$logs/$area.long"; then
      firsts+="$area.${test#*.}"$'\n'
    else
      rm "$logs/$area.${test#*.}.cases"
    fi
  done
  shards=$(((seconds + shard_seconds - 1) / shard_seconds))
  { grep -vxFf "$logs/$area.long" "$logs/$area.all" || true; } |
    awk -v shards="$shards" -v logs="$logs" -v area="$area" '{ print > (logs "/" area "." (NR - 1) % shards + 1 "of" shards ".cases") }'
  for ((shard = 1; shard <= shards; shard++)); do
    [ ! -e "$logs/$area.${shard}of$shards.cases" ] || runs+="$area.${shard}of$shards"$'\n'
  done
done
for area in $areas; do
  is_slow "${area%Tests}" || runs+="$area"$'\n'
done
runs="$firsts$runs"

run_job() {
  local log="$logs/$1.log" summary='^(Passed|Failed)!' filter="FullyQualifiedName~Torvane.Tests.$1."
  if [ -e "$logs/$1.cases" ]; then
    # The characters that a filter gives a meaning to are escaped in each name.
    filter=$(sed -E 's/([\\()&|=!~])/\\\1/g; s/^/DisplayName=/' "$logs/$1.cases" | paste -sd '|')
  fi

  # A test that hangs is stopped and named. xunit waits for ever on the game's unawaited work if the Driver was made in a constructor
  # and the test starts that work before its first frame.
  local watchdog=("--blame:CollectHangDump;TestTimeout=10m;HangDumpType=None" --results-directory "$logs/$1")
  if dotnet test "$assembly" --filter "$filter" "${watchdog[@]}" >"$log" 2>&1 && grep -qE "$summary" "$log"; then
    printf '%-24s %s\n' "$1" "$(grep -E "$summary" "$log")"
  else
    printf '===== %s failed =====\n%s\n' "$1" "$(cat "$log")"
    touch "$logs/$1.failed"
  fi
}
export -f run_job
xargs -P "$(getconf _NPROCESSORS_ONLN)" -n 1 bash -c 'run_job "$1"' _ <<<"${runs%$'\n'}"

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=0
failed=0
ran=0
for job in $runs; do
  passed=$((passed + $(count Passed "$logs/$job.log")))
  ran=$((ran + $(count Total "$logs/$job.log")))
  failures=$(count Failed "$logs/$job.log")
  # A process that crashed, or found no test, reports no failed test but is a failure all the same.
  [ "$failures" -gt 0 ] || [ ! -e "$logs/$job.failed" ] || failures=1
  failed=$((failed + failures))
done

# A case that no shard's filter found would be left out without a word.
if [ -e "$logs/tests.txt" ]; then
  listed=$(for area in $areas; do grep -c "^Torvane\.Tests\.$area\." "$logs/tests.txt" || true; done |
    awk '{ sum += $1 } END { print sum + 0 }')
  if [ "$ran" -ne "$listed" ]; then
    echo "$listed tests were listed, but $ran ran." >&2
    failed=$((failed + 1))
  fi
fi
echo "$passed passed, $failed failed"
[ "$failed" -eq 0 ] && [ "$passed" -gt 0 ]
