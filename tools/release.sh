#!/usr/bin/env bash
# Builds the game for each system under artifacts/release, as a folder and as the archive a player downloads:
# Zelvorn-linux-x64.tar.gz, Zelvorn-win-x64.zip, and Zelvorn-osx-*.zip that hold Zelvorn.app.
# Usage: tools/release.sh [RUNTIME...]
set -euo pipefail
cd "$(dirname "$0")/.."

package=src/Desktop/Package
version=$(dotnet msbuild src/Desktop -getProperty:Version)
runtimes=("$@")
((${#runtimes[@]})) || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
for runtime in "${runtimes[@]}"; do
  folder=artifacts/release/Zelvorn-$runtime
  rm -rf "$folder" "$folder".*
  program=$folder
  [[ $runtime != osx-* ]] || program=$folder/Zelvorn.app/Contents/MacOS
  dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "$program" -p:PublishReadyToRun=true \
    -p:DebugType=none -p:PublishDocumentationFiles=false -p:PublishReferencesDocumentationFiles=false
  # Debug symbols of the native libraries are larger than the game.
  rm -f "$program"/*.pdb "$program"/Zelvorn.*.xml
  case $runtime in
    linux-*)
      cp "$package"/Zelvorn.desktop "$package"/Zelvorn.png "$folder"
      tar -czf "$folder.tar.gz" -C artifacts/release "${folder##*/}"
      ;;
    win-*)
      (cd artifacts/release && zip -qr "${folder##*/}.zip" "${folder##*/}")
      ;;
    osx-*)
      mkdir "$folder"/Zelvorn.app/Contents/Resources
      cp "$package"/Zelvorn.icns "$folder"/Zelvorn.app/Contents/Resources
      sed "s/VERSION/$version/" "$package"/Info.plist >"$folder"/Zelvorn.app/Contents/Info.plist
      # Zip keeps the run bits, and keeps links as links.
      (cd "$folder" && zip -qry "../${folder##*/}.zip" Zelvorn.app)
      ;;
  esac
done
