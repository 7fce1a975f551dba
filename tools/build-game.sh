#!/usr/bin/env bash
# Builds the release program into artifacts/game where it is missing or older than its sources, and only then.
# ./run.sh calls it, and so does the tests' build, whose window tests play that program.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/setup.sh"

game=$root/artifacts/game
stamp=$root/artifacts/game.built

is_stale() {
  [ ! -e "$stamp" ] || [ ! -x "$game/chalkline" ] ||
    [ -n "$(find "$root/src" "$root/content" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]
}

if is_stale; then
  say "Building the game"
  rm -f "$stamp"
  # In artifacts of its own, so that it never shares a file with a build of the solution that runs beside it.
  (cd "$root" && publish src/desktop "$game" -p:ArtifactsPath="$root/artifacts/game-build")
  touch "$stamp"
fi
