#!/usr/bin/env bash
# Makes artifacts/package/lantern-lane-RID: the game with its runtime, content, font and licences.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

rid=${1:-}
case "$rid" in
  linux-x64) precompile=true ;;
  win-x64 | osx-arm64) precompile=false ;;
  *) echo "usage: ./dev package linux-x64|win-x64|osx-arm64" >&2; exit 2 ;;
esac

install_packages fonts-lxgw-wenkai
font=${FONT_FILE:-/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Bold.ttf}
font_licence=${FONT_LICENCE:-/usr/share/doc/fonts-lxgw-wenkai/copyright}
[[ -f $font && -f $font_licence ]] || { echo "error: set FONT_FILE and FONT_LICENCE to LXGWWenKai-Bold.ttf and its licence." >&2; exit 1; }

build tools/LanternLane.Tools
out=$root/artifacts/package/lantern-lane-$rid
work=$root/artifacts/package/work-$rid
rm -rf "$out"

# A restore for one runtime would rewrite the lock files, so it keeps its own with the other intermediate files.
dotnet publish "$root/src/LanternLane.Desktop" -c Release -r "$rid" --self-contained -o "$out" -v quiet -tl:off \
  --artifacts-path "$work" -p:Packaging=true -p:PublishReadyToRun=$precompile -p:DebugType=none >&2
rm -f "$out"/*.pdb
cp -R "$root/artifacts/content" "$out/content"
mkdir "$out/fonts" "$out/licences"
cp "$font" "$out/fonts/LXGWWenKai-Bold.ttf"

packages=$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: //')
newest() { printf '%s\n' "$packages/$1"/*/ | sort -V | tail -n 1; }
cp "$font_licence" "$out/licences/LXGW-WenKai.txt"
cp "$root/docs/licences/SDL.txt" "$out/licences/SDL.txt"
cat "$(newest skiasharp.nativeassets.linux)"{LICENSE,THIRD-PARTY-NOTICES}.txt >"$out/licences/SkiaSharp.txt"
cat "$(newest "microsoft.netcore.app.runtime.$rid")"{LICENSE,THIRD-PARTY-NOTICES}.TXT >"$out/licences/dotnet.txt"
echo "$out"
