# Shared by play, test and tool, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages="libfontconfig1 fonts-mplus fonts-noto-core fonts-noto-cjk"
window_packages="libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libpulse0"

if ! command -v dotnet >/dev/null; then
  echo "Ambrune needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# A program's launcher finds the runtime by itself only where the SDK is in its usual place.
: "${DOTNET_ROOT:=$(dirname "$(readlink -f "$(command -v dotnet)")")}"
export DOTNET_ROOT

# Installs those of the given Debian packages that are missing, or names them where that is not possible.
need() {
  command -v dpkg-query >/dev/null || return 0
  missing=
  for package; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  if [ "$(id -u)" = 0 ]; then as_root=; elif [ -t 0 ]; then as_root=sudo; else as_root="sudo -n"; fi
  echo "Installing$missing" >&2
  $as_root apt-get update -qq >&2 || true
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $missing >&2 ||
    echo "Could not install them. Please run: sudo apt-get install$missing" >&2
}

# Builds a project under src, unless nothing that goes into it has changed since the last time.
build() {
  stamp="$root/artifacts/bin/$1/built"
  if [ -f "$stamp" ] && [ -z "$(find "$root/src" "$root/content" "$root"/Directory.* -newer "$stamp" | head -n 1)" ]; then
    return 0
  fi
  echo "Building $1..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.begun"
  if ! output=$(dotnet build "$root/src/$1" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.begun" "$stamp"
}
