#!/bin/sh
# Adds Ambrune to the desktop's menu of applications, as the program in this folder. After moving the folder, run it again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
applications=${XDG_DATA_HOME:-$HOME/.local/share}/applications

# In a desktop entry, \ " ` $ take a backslash inside quotes, and then every backslash is doubled.
escape() { printf '%s' "$1" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g'; }

mkdir -p "$applications"
{
  grep -v -e '^Exec=' -e '^Icon=' "$here/ambrune.desktop"
  printf 'Exec="%s"\nIcon=%s\n' "$(escape "$here/Ambrune")" "$(printf '%s' "$here/ambrune.png" | sed 's/\\/\\\\/g')"
} >"$applications/ambrune.desktop"
echo "Ambrune is now among the applications, from $here."
