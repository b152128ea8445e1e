#!/bin/sh
# Runs one of the makers' commands; ./tool --help lists them.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/scripts/common.sh"

need $drawing_packages
if [ "${1:-}" = sound ]; then
  need abcmidi fluidsynth fluid-soundfont-gm vorbis-tools
fi
build Ambrune.Tools
exec "$root/artifacts/bin/Ambrune.Tools/release/Ambrune.Tools" "$@"
