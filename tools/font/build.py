#!/usr/bin/python3
"""Builds content/font/QuorbeckRound.ttf from glyphs.txt. Needs python3-fontforge."""
import re
import unicodedata
from pathlib import Path

import fontforge
import psMat

HERE = Path(__file__).resolve().parent
TARGET = HERE.parent.parent / "content" / "font" / "QuorbeckRound.ttf"
CAP_HEIGHT, X_HEIGHT = 700, 540
DESCENT = 260
ASCENT = CAP_HEIGHT + DESCENT  # equal room above and below centres capitals in a button
TURN = 0.57  # handle length of a quarter turn: a little fuller than a circle
ACCENTED = "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜÝŸàáâãäåçèéêëìíîïñòóôõöùúûüýÿ"
ACCENTS = {"\u0300": "`", "\u0301": "´", "\u0302": "ˆ", "\u0303": "˜",
           "\u0308": "¨", "\u030a": "˚", "\u0327": "¸"}
ON_CAPITAL = (1, 0, 0, 0.9, 0, 218)  # accents are flattened and lifted over capitals


def centre_line(path):
    line = fontforge.contour()
    for command, numbers in re.findall(r"([A-Z])([^A-Z]*)", path):
        n = [float(number) for number in numbers.split()]
        x, y = (line[-1].x, line[-1].y) if len(line) else (0, 0)
        if command == "M":
            line.moveTo(*n)
        elif command in "LHV":
            line.lineTo(*{"L": n, "H": n + [y], "V": [x] + n}[command])
        elif command == "C":
            line.cubicTo(*n)
        elif command == "X":
            line.cubicTo(x + (n[0] - x) * TURN, y, n[0], n[1] + (y - n[1]) * TURN, *n)
        elif command == "Y":
            line.cubicTo(x, y + (n[1] - y) * TURN, n[0] + (x - n[0]) * TURN, n[1], *n)
        elif command == "Z":
            if (x, y) == (line[0].x, line[0].y):
                del line[len(line) - 1]
            line.closed = True
        else:
            raise ValueError(f"unknown command {command} in {path}")
    return line


def expand(path, width, height):
    line, ink = centre_line(path), fontforge.layer()
    if len(line) == 1:
        ink += fontforge.unitShape(0)
        return ink.transform((width / 2, 0, 0, height / 2, line[0].x, line[0].y))
    if line.closed and not line.isClockwise():
        line.reverseDirection()
    ink += line
    # Stretch the line until the pen is a circle, stroke it, and squash it back.
    ink.transform(psMat.scale(1, width / height))
    ink.stroke("circular", width, "round", "round", accuracy=0.1)
    return ink.transform(psMat.scale(1, height / width))


def moved(shape, matrix):
    copy = shape.dup().transform(matrix)
    if matrix[0] * matrix[3] < 0:
        for contour in copy:
            contour.reverseDirection()
    return copy


def draw(parts, pens, shapes):
    ink = fontforge.layer()
    for part in filter(None, parts.split(" ; ")):
        tool, data = part.split(None, 1)
        if tool == "use":
            name, *numbers = data.split()
            dx, dy, sx, sy = map(float, (numbers + [1, 1])[:4])
            ink += moved(shapes[name], (sx, 0, 0, sy, dx, dy))
        else:
            ink += expand(data, *map(float, pens.get(tool) or tool.split("x")))
    ink.round(8)
    ink.removeOverlap()
    return ink


def add_glyph(font, name, ink, left, right):
    if len(name) == 1 or name.startswith("U+"):
        glyph = font.createChar(ord(name) if len(name) == 1 else int(name[2:], 16))
    else:
        glyph = font.createChar(fontforge.unicodeFromName(name), name)
    x0, _, x1, _ = ink.boundingBox()
    if left == "=":
        left = right = (int(right) - (x1 - x0)) / 2
    glyph.foreground = moved(ink, psMat.translate(round(float(left) - x0), 0))
    glyph.width = round(float(left) + x1 - x0 + float(right))


def add_accented(font, letter, shapes):
    name, accent = unicodedata.normalize("NFD", letter)
    base = font["dotlessi" if name == "i" else ord(name)]
    x0, _, x1, _ = base.boundingBox()
    mark = shapes[ACCENTS[accent]]
    if name.isupper() and ACCENTS[accent] != "¸":
        mark = moved(mark, ON_CAPITAL)
    ink = base.foreground + moved(mark, psMat.translate(round((x0 + x1) / 2), 0))
    ink.removeOverlap()
    glyph = font.createChar(ord(letter))
    glyph.foreground = ink
    glyph.width = base.width


def add_kerning(font, rules):
    def family(letters):
        accented = [c for c in ACCENTED if unicodedata.normalize("NFD", c)[0] in letters]
        return [font[ord(c)] for c in [*letters, *accented]]

    scripts = (("DFLT", ("dflt",)), ("latn", ("dflt",)))
    font.addLookup("kern", "gpos_pair", (), (("kern", scripts),))
    font.addLookupSubtable("kern", "pairs")
    for lefts, rights, amount in rules:
        for left in family(lefts):
            for right in family(rights):
                left.addPosSub("pairs", right.glyphname, int(amount))


def new_font():
    font = fontforge.font()
    font.encoding = "UnicodeBmp"
    font.ascent, font.descent = 800, 200
    font.familyname = font.fullname = "Quorbeck Round"
    font.fontname = "QuorbeckRound"
    font.version, font.copyright = "1.0", ""
    font.weight, font.os2_weight = "Bold", 700
    font.appendSFNTName("English (US)", "UniqueID", "Quorbeck Round 1.0")
    font.os2_vendor, font.os2_fstype, font.os2_version = "NONE", 0, 4
    font.os2_capheight, font.os2_xheight = CAP_HEIGHT, X_HEIGHT
    font.os2_use_typo_metrics = True
    font.hhea_linegap = font.os2_typolinegap = 0
    for field, value in dict(hhea_ascent=ASCENT, hhea_descent=-DESCENT,
                             os2_typoascent=ASCENT, os2_typodescent=-DESCENT,
                             os2_winascent=ASCENT, os2_windescent=DESCENT).items():
        setattr(font, field + "_add", False)
        setattr(font, field, value)
    font.gasp_version = 1
    font.gasp = ((65535, ("antialias", "symmetric-smoothing")),)
    return font


def main():
    font, pens, shapes, kerning = new_font(), {}, {}, []
    source = re.sub(r"#.*", "", (HERE / "glyphs.txt").read_text(encoding="utf-8"))
    for row in filter(None, map(str.split, re.sub(r"\n +", " ", source).splitlines())):
        if row[0] == "pen":
            pens[row[1]] = row[2:]
        elif row[0] == "kern":
            kerning.append(row[1:])
        else:
            name, left, right, *parts = row
            shapes[name] = draw(" ".join(parts), pens, shapes)
            add_glyph(font, name, shapes[name], left, right)
    for letter in ACCENTED:
        add_accented(font, letter, shapes)
    add_kerning(font, kerning)
    font.selection.all()
    font.em = 2000  # a finer grid keeps curves smooth once points are rounded
    font.simplify(0.5, ("mergelines",))
    font.is_quadratic = True
    font.addExtrema()
    font.round()
    font.generate(str(TARGET), flags=("opentype", "old-kern", "no-FFTM-table"))


if __name__ == "__main__":
    main()
