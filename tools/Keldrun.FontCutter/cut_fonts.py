#!/usr/bin/env python3
"""Makes assets/Fonts from the fonts named in assets/CREDITS.md. The results are committed; no build runs this.

Needs fontTools, hb-subset, Debian's fonts-noto-cjk, and a folder in which the npm packages
@expo-google-fonts/alegreya, alegreya-sans and noto-naskh-arabic are unpacked:

    cut_fonts.py FOLDER
"""
import subprocess
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

OUTPUT = Path(__file__).resolve().parents[2] / "assets" / "Fonts"
CJK_COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
SPACE_WIDTH = 215  # in thousandths of an em, before magnifying

# Source and magnification. These faces are small for their em; magnified, one font size looks alike in every script.
ALPHABETS = {
    "Display": ("Alegreya_800ExtraBold.ttf", 1.08),
    "Text": ("AlegreyaSans_500Medium.ttf", 1.12),
    "Bold": ("AlegreyaSans_700Bold.ttf", 1.12),
    "Arabic": ("NotoNaskhArabic_600SemiBold.ttf", 1.05),
}

# Index in the collection, and the national character set that says which characters are in common use.
IDEOGRAPHS = {
    "Chinese": (2, "gb2312"),
    "Japanese": (0, "euc_jp"),
    "Korean": (1, "euc_kr"),
}


def substitutions(font, feature):
    table = font["GSUB"].table
    found = {}
    for record in table.FeatureList.FeatureRecord:
        if record.FeatureTag == feature:
            for index in record.Feature.LookupListIndex:
                for rule in table.LookupList.Lookup[index].SubTable:
                    found.update(getattr(rule, "ExtSubTable", rule).mapping)
    return found


def use_lining_digits(font):
    """Counters need digits of one height and one width, so that a changing number does not jitter."""
    lining = substitutions(font, "lnum")
    tabular = substitutions(font, "tnum")
    for table in font["cmap"].tables:
        for digit in range(ord("0"), ord("9") + 1):
            glyph = lining.get(table.cmap[digit], table.cmap[digit])
            table.cmap[digit] = tabular.get(glyph, glyph)


def mend_spaces(font):
    """Words set for a book run together on a screen. And French groups thousands with the narrow no-break space."""
    for glyph in {font.getBestCmap()[code] for code in (0x20, 0xA0)}:
        font["hmtx"][glyph] = (SPACE_WIDTH, 0)
    for table in font["cmap"].tables:
        if table.isUnicode():
            table.cmap.setdefault(0x202F, table.cmap[0x20])


def cut_alphabet(name, source, magnification):
    font = TTFont(source)
    if name != "Arabic":
        use_lining_digits(font)
        mend_spaces(font)
    font["head"].unitsPerEm = round(font["head"].unitsPerEm / magnification)
    cutter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"]))
    cutter.populate(unicodes=font.getBestCmap())
    cutter.subset(font)
    font.save(OUTPUT / f"{name}.ttf")


def common_characters(encoding):
    pairs = (bytes([row, cell]) for row in range(0xA1, 0xFF) for cell in range(0xA1, 0xFF))
    characters = {text for text in (pair.decode(encoding, "ignore") for pair in pairs) if len(text) == 1}
    if encoding == "euc_kr":
        # Korean is written in Hangul alone.
        characters = {text for text in characters if not "\u4e00" <= text <= "\u9fff" and not "\uf900" <= text <= "\ufaff"}
    return "".join(sorted(characters)) + " ～－・"


def cut_ideographs(name, index, encoding):
    subprocess.run(
        ["hb-subset", CJK_COLLECTION, f"--face-index={index}", "--text-file=-", "--no-hinting", "--desubroutinize",
         "--notdef-outline", "--name-IDs=*", "--layout-features=", f"--output-file={OUTPUT / name}.otf"],
        input=common_characters(encoding).encode(), check=True)


def main(folder):
    for name, (file, magnification) in ALPHABETS.items():
        cut_alphabet(name, next(Path(folder).rglob(file)), magnification)
    for name, (index, encoding) in IDEOGRAPHS.items():
        cut_ideographs(name, index, encoding)


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(sys.argv[1])
