#!/usr/bin/env bash
# Developer tools. Run without arguments for the list.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tools/Torvane.Tools" -c Release -v quiet --nologo -clp:NoSummary >&2
exec dotnet "$root/artifacts/bin/Torvane.Tools/release/Torvane.Tools.dll" "$@"
