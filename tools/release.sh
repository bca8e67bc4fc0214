#!/usr/bin/env bash
# Builds a self-contained folder for each system under artifacts/release. Usage: tools/release.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
for runtime in "${runtimes[@]}"; do
  folder=artifacts/release/Zelvorn-$runtime
  rm -rf "$folder"
  dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "$folder" -p:PublishReadyToRun=true \
    -p:DebugType=none -p:PublishDocumentationFiles=false -p:PublishReferencesDocumentationFiles=false
  # Debug symbols of the native libraries are larger than the game.
  rm -f "$folder"/*.pdb "$folder"/Zelvorn.*.xml
done
