#!/usr/bin/env bash
# Everything that must hold before a change lands: formatting, a clean build, the content check and every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a display, a way to press keys and take pictures, and the libraries that SDL loads at run time.
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in xvfb xdotool x11-apps libgl1 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed" ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_missing_packages
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release -v quiet
dotnet run -c Release --no-build --project tools/Playtest -- check
summary=$(mktemp)
trap 'rm -f "$summary"' EXIT
dotnet test -c Release --no-build | tee "$summary"
# One plain closing line that any reader of the log understands.
awk '$1 == "succeeded:" { passed = $2 } $1 == "failed:" { failed = $2 } $1 == "skipped:" { skipped = $2 }
  END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$summary"
