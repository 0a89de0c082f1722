#!/usr/bin/env bash
# Installs what is missing, checks the formatting, builds, and runs all tests. Some of them start the real game under
# Xvfb and click in it. The last line is "N passed, N failed".
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_debian_packages() {
  local wanted=(libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0 libx11-6 libxext6 libxcursor1 libxi6
    libxrandr2 libxss1 libxfixes3 xvfb xdotool)
  local missing=() as_root=() package
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# The sum of one of the counters in all result files.
count() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ n += $1 } END { print n + 0 }'
}

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is needed, and there is no dotnet on the path." >&2
  exit 1
fi
if command -v apt-get >/dev/null; then
  install_debian_packages
fi

dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --logger trx --results-directory "$results" \
  -- RunConfiguration.TreatNoTestsAsError=true || status=$?

passed=$(count passed || true)
failed=$(count failed || true)
echo "$passed passed, $failed failed"
((status == 0 && passed > 0 && failed == 0))
