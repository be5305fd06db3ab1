#!/usr/bin/env python3
"""Fails unless each PNG decodes, has the expected size (optional) and is not blank.

usage: check_png.py [--size WxH] [--min-colours N] FILE.png...
Not blank means: at least N distinct colours (default 200) over the whole image.
"""
import struct, sys, zlib


def decode(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG")
    pos, idat, w = 8, b"", None
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            w, h, depth, ctype = struct.unpack(">IIBB", body[:10])
            if depth != 8 or ctype not in (2, 6):
                raise ValueError(f"unsupported PNG (depth {depth}, colour type {ctype})")
            bpp = 3 if ctype == 2 else 4
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw, stride = zlib.decompress(idat), w * bpp
    rows, prev = [], bytearray(stride)
    for y in range(h):
        f, line = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - bpp] if i >= bpp else 0
            b, c = prev[i], (prev[i - bpp] if i >= bpp else 0)
            if f == 1: line[i] = (line[i] + a) & 255
            elif f == 2: line[i] = (line[i] + b) & 255
            elif f == 3: line[i] = (line[i] + ((a + b) >> 1)) & 255
            elif f == 4:
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line))
        prev = line
    return w, h, bpp, rows


def main(argv):
    size, minimum, files = None, 200, []
    it = iter(argv)
    for a in it:
        if a == "--size": size = next(it)
        elif a == "--min-colours": minimum = int(next(it))
        else: files.append(a)
    ok = bool(files)
    for path in files:
        try:
            w, h, bpp, rows = decode(path)
        except (OSError, ValueError, zlib.error) as e:
            print(f"{path}: cannot read: {e}"); ok = False; continue
        colours = set()
        for row in rows:
            for x in range(0, len(row), bpp):
                colours.add(row[x:x + 3])
        verdict = "ok"
        if size and f"{w}x{h}" != size: verdict, ok = f"expected {size}", False
        if len(colours) < minimum: verdict, ok = f"blank (fewer than {minimum} colours)", False
        print(f"{path}: {w}x{h}, {len(colours)} colours: {verdict}")
    return 0 if ok else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
