#!/usr/bin/env python3
"""Packs icons/*/*.svg into atlas.png and atlas.json. Run it after changing a picture; it needs rsvg-convert.

A picture holds shapes only. Its colours, light and outline come from look.svg (class="plain" on the root leaves the
outline off), and <use href="#name"> draws any other picture, or a file of parts/, by its file name. Drawings are
centred on the origin; the root's width and height are the size in the atlas.
"""
import json
import re
import subprocess
import sys
import tempfile
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

ART = Path(__file__).resolve().parent
ATLAS_SIZE = 2048
PADDING = 8
OVERSAMPLING = 3
NAMESPACE = 'xmlns="http://www.w3.org/2000/svg"'
PEN = 'stroke="#2B2440" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"'


class Drawing:
    """One SVG file, split into its root's attributes and its contents."""

    def __init__(self, path):
        root, self.body = re.search(r"<svg([^>]*)>(.*)</svg>", path.read_text(encoding="utf-8"), re.DOTALL).groups()
        self.name = path.stem
        self.attributes = dict(re.findall(r'(\w+)="([^"]*)"', root))

    @property
    def size(self):
        return int(self.attributes["width"]), int(self.attributes["height"])


def read_all(pattern):
    return [Drawing(path) for path in sorted(ART.glob(pattern))]


def shared_definitions(drawings):
    """The look and every drawing as a named group. Checks the names, as the rasteriser skips a wrong one silently."""
    names = [drawing.name for drawing in drawings]
    for drawing in drawings:
        if names.count(drawing.name) > 1:
            sys.exit(f"Two files are named {drawing.name}.svg.")
        for used in re.findall(r'href="#([^"]*)"', drawing.body):
            if used not in names:
                sys.exit(f"{drawing.name}.svg uses {used}, but there is no such file.")
    groups = "".join(f'<g id="{drawing.name}">{drawing.body}</g>' for drawing in drawings)
    return f"<defs>{Drawing(ART / 'look.svg').body}{groups}</defs>"


def pack(pictures):
    """Name -> (x, y, width, height), in rows with the tallest pictures first."""
    regions = {}
    x = y = next_row = PADDING
    for picture in sorted(pictures, key=lambda picture: -picture.size[1]):
        width, height = picture.size
        if x + width + PADDING > ATLAS_SIZE:
            x, y = PADDING, next_row
        next_row = max(next_row, y + height + PADDING)
        if next_row > ATLAS_SIZE:
            sys.exit(f"The atlas has no room for {picture.name}.svg.")
        regions[picture.name] = (x, y, width, height)
        x += width + PADDING
    return regions


def rasterise(source, output):
    subprocess.run(["rsvg-convert", "--output", output, source], check=True)


def render(picture, definitions, folder):
    width, height = (side * OVERSAMPLING for side in picture.size)
    outline = "" if picture.attributes.get("class") == "plain" else 'filter="url(#outlined)"'
    source = folder / f"{picture.name}.svg"
    source.write_text(
        f'<svg {NAMESPACE} width="{width}" height="{height}" viewBox="{picture.attributes["viewBox"]}">'
        f"{definitions}<g {PEN} {outline}>{picture.body}</g></svg>",
        encoding="utf-8")
    rasterise(source, source.with_suffix(".png"))


def main():
    pictures = read_all("icons/*/*.svg")
    definitions = shared_definitions(pictures + read_all("parts/*/*.svg"))
    regions = sorted(pack(pictures).items())

    with tempfile.TemporaryDirectory() as temporary:
        folder = Path(temporary)
        with ThreadPoolExecutor() as pool:
            list(pool.map(lambda picture: render(picture, definitions, folder), pictures))
        images = "".join(
            f'<image href="{name}.png" x="{x}" y="{y}" width="{width}" height="{height}"/>'
            for name, (x, y, width, height) in regions)
        sheet = folder / "atlas.svg"
        sheet.write_text(f'<svg {NAMESPACE} width="{ATLAS_SIZE}" height="{ATLAS_SIZE}">{images}</svg>', encoding="utf-8")
        rasterise(sheet, ART / "atlas.png")

    rows = ",\n".join(f'  "{name}": {json.dumps(region)}' for name, region in regions)
    (ART / "atlas.json").write_text(f"{{\n{rows}\n}}\n", encoding="utf-8")
    print(f"Baked {len(pictures)} pictures.")


if __name__ == "__main__":
    main()
