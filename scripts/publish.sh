#!/usr/bin/env bash
# Packs the game for one platform, with the .NET runtime inside, into artifacts/dist. Prints the archive's path last.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

platform=${1:-}
if [[ $# != 1 || ! $platform =~ ^(linux-x64|win-x64|osx-arm64)$ ]]; then
  echo "Usage: $0 linux-x64|win-x64|osx-arm64" >&2
  exit 2
fi

name=titan-lane-$platform
dist=$PWD/artifacts/dist
rm -rf "${dist:?}/$name" "$dist/$name".{zip,tar.gz}

# Built in a folder of its own, so that the everyday build is not restored for another platform.
dotnet publish src/TitanLane.Desktop -c Release -r "$platform" --self-contained -o "$dist/$name" \
  --artifacts-path "artifacts/publish/$platform" -p:PublishReadyToRun=true -p:DebugType=none
rm -f "$dist/$name"/*.{pdb,xml}
cp README.md "$dist/$name"
cp -r docs "$dist/$name"

cd "$dist"
if [[ $platform == win-* ]]; then
  archive=$name.zip
  zip -qr "$archive" "$name"
else
  archive=$name.tar.gz
  tar -czf "$archive" "$name"
fi
echo "$dist/$archive"
