#!/usr/bin/env python3
"""Cuts Noto Sans CJK Bold down to the characters of everyday Korean, Japanese and Chinese.

    tools/fonts/subset.py PATH/TO/NotoSansCJK-Bold.ttc

Needs hb-subset (Debian: libharfbuzz-bin; the font is in fonts-noto-cjk). The result is committed, so this
is only run when `Playtest check` reports a missing glyph: every character of the language table is kept.
One face serves all four languages, because its "locl" feature holds each region's letter forms.
"""
import subprocess
import sys
import tempfile
from pathlib import Path

RESOURCES = Path(__file__).resolve().parents[2] / "src/Content/Resources"

# Encoding, first code, last code.
NATIONAL_SETS = [
    ("euc_kr", 0xA1A1, 0xA4FE),  # KS X 1001: symbols and jamo
    ("euc_kr", 0xB0A1, 0xC8FE),  # KS X 1001: Hangul
    ("euc_jp", 0xA1A1, 0xA5FE),  # JIS X 0208: symbols and kana
    ("euc_jp", 0xB0A1, 0xCFFE),  # JIS X 0208: level 1
    ("gb2312", 0xA1A1, 0xF7FE),
    ("big5", 0xA140, 0xC67E),  # symbols and the common characters
]
SYMBOLS = " ₩¥€£★☆▶◀▲▼●○■□◆♥♪×÷±…·•–—←↑→↓✓∞"


def characters(encoding, first, last):
    for code in range(first, last + 1):
        try:
            yield code.to_bytes(2, "big").decode(encoding)
        except UnicodeDecodeError:
            continue  # the national sets have gaps


def main(source):
    text = SYMBOLS + (RESOURCES / "XML/LanguageTable.xml").read_text(encoding="utf-8")
    text += "".join(character for national_set in NATIONAL_SETS for character in characters(*national_set))
    with tempfile.TemporaryDirectory() as folder:
        wanted = Path(folder, "characters.txt")
        wanted.write_text("".join(sorted(set(text))), encoding="utf-8")
        subprocess.run(
            ["hb-subset", source, "--face-index=0", f"--text-file={wanted}", "--layout-features=locl,kern",
             "--no-hinting", "--drop-tables+=vhea,vmtx,VORG,BASE", "--name-IDs=*",
             f"--output-file={RESOURCES / 'fonts/NotoSansCJK-Bold-Subset.otf'}"],
            check=True)


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(sys.argv[1])
