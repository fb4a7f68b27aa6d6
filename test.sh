#!/usr/bin/env bash
# usage: ./test.sh [Area ...]      for example: ./test.sh Club Chess
# Checks the formatting and runs the tests. The game keeps process-wide state, so a process runs one test at a time; the tests run
# in many processes side by side. Each namespace Torvane.Tests.<Area>Tests gets a process of its own, a long area several.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1

# What each area takes on one processor of a quiet machine, in seconds: its "Duration" in artifacts/test-logs when it runs in one
# process, less its long tests. The processes start the longest first, so that the short ones fill in at the end. An area of more
# than shard_seconds is dealt out among processes of about that much each: its test cases go round them in turn, each row of a
# theory a case of its own. An area that is not listed counts as a short one. Raise an area's figure when it grows.
area_seconds="Gallery 660  Guide 100  State 95  Battle 45  Desktop 40  Progress 35  Campaign 30  Club 28  Shell 25  Core 25  Chess 22
  Engine 22  Monkey 22  LaneMap 16  Service 12  Match 11  Content 7  TreeWorld 7  Analyser 5  Ui 4  Data 2  TableTool 2  Theme 2"
shard_seconds=30

# A test that takes a minute or more alone, in an area that is dealt out, runs in a process of its own, given its seconds. Better,
# a test that would take minutes is written as a theory, with a row for each page, seed, step or size, so that its rows are dealt
# out; its area's figure then grows by what it takes.
long_tests="
TutorialTests.AGuideOfTheFirstMatchQuitAtAnyStepStartsAgainAtItsNextTrigger 140
TutorialTests.SkippingAtAnyStepOfTheFirstMatchLeavesItFreeToBeWon 120
WindowsBuildTests.TheWindowsBuildHearsAQuickClickAndQuitsWhenItsWindowIsClosed 75"

scripts/system-packages.sh test
# The formatting is checked while the build runs; both are needed before a test runs.
dotnet format whitespace --folder --exclude artifacts --verify-no-changes &
format=$!
dotnet build tests/Torvane.Tests -c Release -v quiet -clp:NoSummary
wait "$format"

export assembly=artifacts/bin/Torvane.Tests/release/Torvane.Tests.dll logs=artifacts/test-logs
rm -rf "$logs"
mkdir -p "$logs"

seconds_of() { awk -v area="$1" '{ for (i = 1; i < NF; i += 2) if ($i == area) print $(i + 1) }' <<<"$area_seconds"; }
is_dealt() { [ "$(seconds_of "${1%Tests}")" -gt "$shard_seconds" ] 2>/dev/null; }

# Every test case, by the name that it is shown and filtered by.
requested=$(printf '%sTests\n' "$@")
needs_list=$([ $# -eq 0 ] && echo yes || for area in $requested; do ! is_dealt "$area" || echo yes; done)
if [ -n "$needs_list" ]; then
  dotnet test "$assembly" --list-tests | sed -n 's/^    //p' >"$logs/tests.txt"
  if grep -v '^Torvane\.Tests\.' "$logs/tests.txt"; then
    echo "These tests lie outside Torvane.Tests and would never run." >&2
    exit 1
  fi
fi

# A test class outside any area counts as an area of its own.
if [ $# -gt 0 ]; then
  areas=$requested
else
  areas=$(cut -d. -f3 "$logs/tests.txt" | sort -u)
fi

# A job is an area, or a part of a long one, whose cases it lists by name: a long test, or a shard such as Gallery.3of20, the third
# of each twenty of Gallery's other cases. Each is written down with the seconds that it should take.
jobs=""
for area in $areas; do
  seconds=$(seconds_of "${area%Tests}")
  if ! is_dealt "$area"; then
    jobs+="${seconds:-0} $area"$'\n'
    continue
  fi

  # Cases that share a name run together, as one name's filter finds them all.
  grep "^Torvane\.Tests\.$area\." "$logs/tests.txt" | awk '!seen[$0]++' >"$logs/$area.all"
  : >"$logs/$area.long"
  while read -r test long; do
    cases="$logs/$area.${test#*.}.cases"
    if [ -n "$test" ] && grep -Fx "Torvane.Tests.$area.$test" "$logs/$area.all" | tee "$cases" >>"$logs/$area.long"; then
      jobs+="$long $area.${test#*.}"$'\n'
    else
      rm -f "$cases"
    fi
  done <<<"$long_tests"
  shards=$(((seconds + shard_seconds - 1) / shard_seconds))
  { grep -vxFf "$logs/$area.long" "$logs/$area.all" || true; } |
    awk -v shards="$shards" -v logs="$logs" -v area="$area" '{ print > (logs "/" area "." (NR - 1) % shards + 1 "of" shards ".cases") }'
  for ((shard = 1; shard <= shards; shard++)); do
    [ ! -e "$logs/$area.${shard}of$shards.cases" ] || jobs+="$((seconds / shards)) $area.${shard}of$shards"$'\n'
  done
done
jobs=$(sort -s -k1,1nr <<<"${jobs%$'\n'}" | cut -d' ' -f2)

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
xargs -P "$(getconf _NPROCESSORS_ONLN)" -n 1 bash -c 'run_job "$1"' _ <<<"$jobs"

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$2" | awk '{ sum += $1 } END { print sum + 0 }'; }
passed=0
failed=0
ran=0
for job in $jobs; do
  passed=$((passed + $(count Passed "$logs/$job.log")))
  ran=$((ran + $(count Total "$logs/$job.log")))
  failures=$(count Failed "$logs/$job.log")
  # A process that crashed, or found no test, reports no failed test but is a failure all the same.
  [ "$failures" -gt 0 ] || [ ! -e "$logs/$job.failed" ] || failures=1
  failed=$((failed + failures))
done

# A case that no filter found would be left out without a word.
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
