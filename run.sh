#!/usr/bin/env bash
# Installs what is missing, builds the game when needed, and starts it. --build-only stops before the start.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

game=$root/artifacts/game
stamp=$root/artifacts/game.built

is_stale() {
  [ ! -e "$stamp" ] || [ ! -d "$game" ] ||
    [ -n "$(find "$root/src" "$root/content" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ]
}

require_dotnet
install_missing "${game_packages[@]}"

if is_stale; then
  say "Building"
  rm -f "$stamp"
  (cd "$root" && publish src/desktop "$game")
  touch "$stamp"
fi

if [ "${1:-}" != --build-only ]; then
  exec "$game/chalkline" "$@"
fi
