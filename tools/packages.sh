# Sourced by the scripts at the root: the system packages that they need, and how to get them.

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libfontconfig1 tzdata
  fonts-bebas-neue fonts-play fonts-noto-ui-core fonts-dejavu-core ffmpeg)
TEST_PACKAGES=(xvfb xauth xdotool x11-apps libfribidi-bin sox vorbis-tools)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs whichever of the packages are missing. Where that cannot be done it names them and goes on.
need_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "Varkhollow is built with the .NET 10 SDK. Please install it first." >&2
    exit 1
  fi
  if ! command -v apt-get >/dev/null; then
    echo "This is not Debian, so please see to it that you have what these packages hold: $*" >&2
    return
  fi

  local installed missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do grep -qxF "installed $package" <<<"$installed" || missing+=("$package"); done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "That did not work; going on without them." >&2
}

# Builds a project in Release when any source is newer than its last build, and prints the path of its program.
built() {
  local project=$1 name stamp
  name=$(basename "$project")
  stamp="$ROOT/artifacts/$name.built"
  local program="$ROOT/artifacts/bin/$name/release/$name.dll"
  if [ ! -f "$stamp" ] || [ ! -f "$program" ] ||
    [ -n "$(find "$ROOT/src" "$ROOT/$project" "$ROOT"/Directory.*.props -newer "$stamp" -print -quit)" ]; then
    echo "Building $name" >&2
    dotnet build "$ROOT/$project" -c Release -v quiet -clp:NoSummary >&2 || exit 1
    touch "$stamp"
  fi
  echo "$program"
}
