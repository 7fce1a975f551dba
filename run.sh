#!/usr/bin/env bash
# Installs what is missing, builds the game when needed, and starts it. --build-only stops before the start.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

require_dotnet
install_missing "${game_packages[@]}"
"$root/tools/build-game.sh"

if [ "${1:-}" != --build-only ]; then
  exec "$root/artifacts/game/chalkline" "$@"
fi
