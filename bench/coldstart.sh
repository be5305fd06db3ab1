#!/usr/bin/env bash
# Cold start of the desktop game: process start to the first frame on screen, 5 runs under Xvfb,
# prints each run and the median in milliseconds. Builds Release first (not measured).
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${RUNS:-5}
dotnet build src/ScienceRoomEscape.Desktop -c Release --nologo -v quiet >/dev/null
exe=src/ScienceRoomEscape.Desktop/bin/Release/net10.0/ScienceRoomEscape.Desktop
prefs="$(mktemp -d)"
trap 'rm -rf "$prefs"' EXIT
times=()
for i in $(seq "$runs"); do
    ms=$(xvfb-run -a -s "-screen 0 1280x1024x24" "$exe" --prefs-dir "$prefs" --quit-after 0 --report-first-frame 2>&1 \
        | sed -n 's/^first frame: \([0-9]*\) ms.*/\1/p')
    [ -n "$ms" ] || { echo "run $i: no first-frame report" >&2; exit 1; }
    echo "run $i: $ms ms"
    times+=("$ms")
done
printf '%s\n' "${times[@]}" | sort -n | awk '{ a[NR] = $1 } END { print "median: " a[int((NR + 1) / 2)] " ms" }'
