# Shared by the scripts: finds the .NET SDK, installs what else is missing, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window needs: X11, OpenGL and the font.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libglx-mesa0 libgl1-mesa-dri fonts-mplus)

# A virtual screen, a window manager for it, and a hand on its mouse.
test_packages=(xvfb openbox xdotool x11-apps)

say() { echo "chalkline: $*" >&2; }

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    say "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"
    exit 1
  fi
}

# Installs those of the named Debian packages that are missing. Other systems bring their own. Where they can't be
# installed, it says so and how, and goes on: whatever needs them fails then, and says what is missing.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package installed missing=() as_root=()
  installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "$package installed" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    if ! command -v sudo >/dev/null; then
      cannot_install "${missing[@]}"
      return 0
    fi
    as_root=(sudo)
  fi
  say "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    cannot_install "${missing[@]}"
}

cannot_install() {
  say "These packages are missing and could not be installed: $*"
  say "As root, this installs them:"
  echo "  apt-get update && apt-get install -y --no-install-recommends $*" >&2
  say "Going on without them."
}

# Builds a project for this machine into an emptied folder, as src/desktop/Runtime.props describes. More options
# for "dotnet publish" may follow.
publish() {
  local project=$1 output=$2
  shift 2
  rm -rf "$output"
  dotnet publish "$project" -c Release --use-current-runtime --self-contained -o "$output" -v quiet "$@" >&2
}
