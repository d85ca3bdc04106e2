"""Makes the three fonts from their upstream files.

usage: subset.py fredoka-latin-700-normal.woff2 NotoSansCJK-Bold.ttc   (npm @fontsource/fredoka, Debian fonts-noto-cjk)
"""
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

FONTS = pathlib.Path(__file__).resolve().parent.parent
SIGNS = "，。、；：？！…—·“”‘’（）《》【】「」『』～％＋－×÷→←↑↓★☆∞¥￥℃≥≤\u3000"

TEXTS = [line.split(" | ") for file in (FONTS.parent / "text").glob("*.txt") for line in file.read_text("utf-8").splitlines()]


def written(column):
    """The rare characters that the game's own texts add to the common ones."""
    return {character for cells in TEXTS if len(cells) > column for character in cells[column] if ord(character) > 0xFF}


def common(encoding, leads):
    pairs = (bytes([lead, trail]) for lead in leads for trail in range(0x40, 0xFF))
    return {text for pair in pairs if len(text := pair.decode(encoding, "ignore")) == 1 and ord(text) >= 0x4E00}


def cut(index, characters, name):
    font = TTFont(sys.argv[2], fontNumber=index)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False))
    cutter.populate(text="".join(characters) + SIGNS)
    cutter.subset(font)
    font.save(FONTS / name)


latin = TTFont(sys.argv[1])
latin.flavor = None
latin.save(FONTS / "Latin.ttf")
cut(2, common("gb2312", range(0xB0, 0xF8)) | written(2), "Simplified.otf")
cut(3, common("big5", range(0xA4, 0xC7)) | written(3), "Traditional.otf")
