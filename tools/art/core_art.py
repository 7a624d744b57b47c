#!/usr/bin/env python3
"""Writes the Core chapter's scenery into content/art/core/.

Run it from anywhere: python3 tools/art/core_art.py. Every file is rewritten, so edit the shapes here
rather than the SVG. 100 units are one world unit and the origin is the pivot, as everywhere in content/art.

The palette keeps the chapter's codes apart: violet steel and pale lavender for the metal, cool cyan and violet for
what glows, and the orange accent only in small warning lights. Nothing here is red-orange and spiky, and nothing is
yellow and black.
"""

import math
import os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "content", "art", "core")

# Metal, darkest to lightest.
INK = "#0c0614"
DEEP = "#150c22"
PLATE = "#241838"
STEEL = "#3a2d56"
SHEEN = "#6e5e96"
LAVENDER = "#cfc6e6"
# What glows.
CYAN = "#8fe8ff"
ICE = "#dff8ff"
VIOLET = "#b49cff"
ACCENT = "#ff9d4d"
ACCENT_CORE = "#ffe0c0"
# Windings: a dull rose copper, far from the hazards' red-orange.
WIND_DARK = "#3a1c30"
WIND = "#8a5068"
WIND_LIGHT = "#c890a4"
# Ceramic insulators.
CERAMIC = "#a89ec4"
CERAMIC_DARK = "#5e5478"
# The far layer and the foreground.
FAR = "#12071c"
NEAR = "#05020a"

DEFS = {
    "steel": f'<linearGradient id="steel"><stop offset="0" stop-color="{DEEP}"/><stop offset=".3" stop-color="{SHEEN}"/>'
             f'<stop offset=".55" stop-color="{STEEL}"/><stop offset="1" stop-color="{INK}"/></linearGradient>',
    "dark": f'<linearGradient id="dark"><stop offset="0" stop-color="{INK}"/><stop offset=".3" stop-color="{STEEL}"/>'
            f'<stop offset=".6" stop-color="{PLATE}"/><stop offset="1" stop-color="{INK}"/></linearGradient>',
    "winding": f'<linearGradient id="winding"><stop offset="0" stop-color="{WIND_DARK}"/><stop offset=".3" stop-color="{WIND_LIGHT}"/>'
               f'<stop offset=".6" stop-color="{WIND}"/><stop offset="1" stop-color="{WIND_DARK}"/></linearGradient>',
    "ceramic": f'<linearGradient id="ceramic"><stop offset="0" stop-color="{CERAMIC_DARK}"/><stop offset=".3" stop-color="#d6cfe8"/>'
               f'<stop offset=".6" stop-color="{CERAMIC}"/><stop offset="1" stop-color="{CERAMIC_DARK}"/></linearGradient>',
    "cool": f'<radialGradient id="cool"><stop offset="0" stop-color="{ICE}" stop-opacity="0.9"/>'
            f'<stop offset=".35" stop-color="{CYAN}" stop-opacity="0.55"/><stop offset="1" stop-color="{CYAN}" stop-opacity="0"/></radialGradient>',
    "violet": f'<radialGradient id="violet"><stop offset="0" stop-color="#f0e8ff" stop-opacity="0.9"/>'
              f'<stop offset=".4" stop-color="{VIOLET}" stop-opacity="0.5"/><stop offset="1" stop-color="{VIOLET}" stop-opacity="0"/></radialGradient>',
    "warn": f'<radialGradient id="warn"><stop offset="0" stop-color="{ACCENT}" stop-opacity="0.75"/>'
            f'<stop offset="1" stop-color="{ACCENT}" stop-opacity="0"/></radialGradient>',
    "white": '<radialGradient id="white"><stop offset="0" stop-color="#ffffff"/><stop offset=".3" stop-color="#ffffff" stop-opacity="0.6"/>'
             '<stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient>',
    "pool": f'<linearGradient id="pool"><stop offset="0" stop-color="#1b3c7a"/><stop offset=".35" stop-color="#7fd0ff"/>'
            f'<stop offset=".6" stop-color="#3a78c8"/><stop offset="1" stop-color="#17306a"/></linearGradient>',
    "shade": '<linearGradient id="shade"><stop offset="0" stop-color="#000000" stop-opacity="0.5"/><stop offset=".3" stop-color="#000000" stop-opacity="0"/>'
             '<stop offset=".6" stop-color="#000000" stop-opacity="0.13"/><stop offset="1" stop-color="#000000" stop-opacity="0.63"/></linearGradient>',
    "shadow": '<linearGradient id="shadow" x2="0" y2="1"><stop offset="0" stop-color="#04020a" stop-opacity="0.8"/>'
              '<stop offset="1" stop-color="#04020a" stop-opacity="0"/></linearGradient>',
    "face": f'<linearGradient id="face" x2="0" y2="1"><stop offset="0" stop-color="#e8e2f6"/><stop offset=".3" stop-color="{LAVENDER}"/>'
            f'<stop offset=".7" stop-color="#8a80a8"/><stop offset="1" stop-color="#4a4064"/></linearGradient>',
}


def soften(x, y, w, h, blur):
    return (f'<filter id="soften" filterUnits="userSpaceOnUse" x="{x - 40}" y="{y - 40}" width="{w + 80}" height="{h + 80}" '
            f'color-interpolation-filters="sRGB"><feGaussianBlur stdDeviation="{blur}"/></filter>')


def write(name, box, resolution, body, extra_defs=""):
    used = [d for key, d in DEFS.items() if f"url(#{key})" in body]
    defs = extra_defs + "".join(used)
    x, y, w, h = box
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{fmt(x)} {fmt(y)} {fmt(w)} {fmt(h)}" '
            f'data-resolution="{resolution}" stroke-linejoin="round">\n')
    if defs:
        text += f"  <defs>{defs}</defs>\n"
    text += "".join(f"  {line}\n" for line in body.split("\n") if line.strip())
    text += "</svg>\n"
    path = os.path.join(ROOT, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as file:
        file.write(text)


def fmt(value):
    value = round(value, 2)
    return str(int(value)) if value == int(value) else str(value)


def rect(x, y, w, h, fill, rx=0, extra=""):
    corner = f' rx="{fmt(rx)}"' if rx else ""
    return f'<rect x="{fmt(x)}" y="{fmt(y)}" width="{fmt(w)}" height="{fmt(h)}"{corner} fill="{fill}"{extra}/>'


def circle(x, y, r, fill, extra=""):
    return f'<circle cx="{fmt(x)}" cy="{fmt(y)}" r="{fmt(r)}" fill="{fill}"{extra}/>'


def path(d, fill="none", stroke=None, width=None, extra=""):
    text = f'<path d="{d}" fill="{fill}"'
    if stroke:
        text += f' stroke="{stroke}" stroke-width="{fmt(width)}"'
    return text + extra + "/>"


def tube(d, width, dark, mid, light):
    """A round pipe or cable: a dark body, a mid tone and a thin highlight up and to the left."""
    return "\n".join([
        path(d, stroke=dark, width=width),
        path(d, stroke=mid, width=width * 0.62, extra=f' transform="translate({fmt(-width * .08)} {fmt(-width * .08)})"'),
        path(d, stroke=light, width=width * 0.16, extra=f' transform="translate({fmt(-width * .18)} {fmt(-width * .18)})"'),
    ])


def cable(d, width=22, glow=CYAN):
    """A sheathed cable with a faint cool glow along it."""
    return "\n".join([
        path(d, stroke=glow, width=width * 2.2, extra=' stroke-linecap="round" stroke-opacity=".12"'),
        tube(d, width, INK, "#2c2044", "#5c4c80"),
        path(d, stroke=glow, width=width * 0.18, extra=' stroke-linecap="round" stroke-opacity=".7" stroke-dasharray="40 26"'),
    ])


def rivets(d, gap, size=8, colour=INK, opacity=".6"):
    return path(d, stroke=colour, width=size,
                extra=f' stroke-linecap="round" stroke-dasharray="0.1 {fmt(gap - 0.1)}" stroke-opacity="{opacity}"')


def warn(x, y, r=14):
    """A small orange warning light in a dark housing."""
    return "\n".join([
        circle(x, y, r * 3.2, "url(#warn)"),
        circle(x, y, r * 1.35, INK),
        circle(x, y, r, ACCENT),
        circle(x - r * .3, y - r * .3, r * .4, ACCENT_CORE),
    ])


def lamp_dot(x, y, r=10, colour=CYAN):
    return "\n".join([circle(x, y, r * 1.5, INK), circle(x, y, r, colour), circle(x - r * .3, y - r * .3, r * .35, ICE)])


def gauge(x, y, r=50):
    return "\n".join([
        circle(x, y, r, "url(#steel)"),
        circle(x, y, r * .78, "#d8d2ec"),
        path(f"M{fmt(x - r * .5)} {fmt(y + r * .35)}A{fmt(r * .62)} {fmt(r * .62)} 0 1 1 {fmt(x + r * .5)} {fmt(y + r * .35)}",
             stroke=PLATE, width=r * .12, extra=f' stroke-linecap="round" stroke-dasharray="0.1 {fmt(r * .33)}"'),
        path(f"M{fmt(x)} {fmt(y)}L{fmt(x + r * .42)} {fmt(y - r * .4)}", stroke=PLATE, width=r * .12, extra=' stroke-linecap="round"'),
        circle(x, y, r * .14, PLATE),
    ])


def coil(x, top, w, h, step=26):
    """A winding of rose copper round a dark core, seen from the side."""
    lines = " ".join(f"M{fmt(x - w / 2)} {fmt(y)}h{fmt(w)}" for y in frange(top + step / 2, top + h, step))
    return "\n".join([
        rect(x - w / 2, top, w, h, "url(#winding)", rx=10),
        path(lines, stroke=WIND_DARK, width=5, extra=' stroke-opacity=".8"'),
        path(" ".join(f"M{fmt(x - w * .32)} {fmt(y - 6)}h{fmt(w * .2)}" for y in frange(top + step / 2, top + h, step)),
             stroke="#f0c8d8", width=4, extra=' stroke-linecap="round" stroke-opacity=".5"'),
    ])


def insulators(x, bottom, n, r=34, gap=30):
    """A stack of ceramic sheds."""
    parts = [rect(x - r * .35, bottom - n * gap - 10, r * .7, n * gap + 10, CERAMIC_DARK)]
    for i in range(n):
        y = bottom - i * gap - gap / 2
        parts.append(f'<ellipse cx="{fmt(x)}" cy="{fmt(y)}" rx="{fmt(r)}" ry="{fmt(r * .32)}" fill="url(#ceramic)"/>')
    return "\n".join(parts)


def frange(start, stop, step):
    value = start
    while value < stop - 1e-6:
        yield value
        value += step


def plinth(w=500):
    """The riveted block every machine stands on; its foot is the origin."""
    h = w / 2
    return "\n".join([
        rect(-h, -90, w, 92, PLATE, rx=8),
        path(f"M{fmt(-h + 20)} -45h{fmt(w - 40)}", stroke=INK, width=6, extra=' stroke-opacity=".5"'),
        rect(-h, -90, w, 92, "url(#shade)", rx=8),
        rect(-h - 22, -120, w + 44, 38, "url(#steel)", rx=10),
        rivets(f"M{fmt(-h + 10)} -101h{fmt(w - 10)}", 48, 9, LAVENDER, ".35"),
    ])


# ---------------------------------------------------------------- machines

def machines():
    box = lambda w, h: (-w / 2, -h, w, h + 4)

    # The middle layer's footing and the masts that carry machines into the roof.
    write("machines/footing", (-224, 0, 448, 400), 0.5, "\n".join([
        rect(-220, 0, 440, 400, PLATE),
        path("M-220 100h440M-220 300h440M-110 0v100M110 100v200M-60 300v100", stroke=INK, width=8, extra=' stroke-opacity=".55"'),
        rivets("M-200 12h400M-200 112h400M-200 212h400M-200 312h400", 50, 8, SHEEN, ".35"),
        rect(-220, 0, 440, 400, "url(#shade)"),
    ]))
    write("machines/conduit", (-54, 0, 108, 400), 0.5, "\n".join([
        tube("M-22 0v400", 30, INK, "#2c2044", "#5c4c80"),
        tube("M18 0v400", 26, INK, WIND, WIND_LIGHT),
        rect(-46, 186, 92, 28, "url(#steel)", rx=6),
        path("M-22 0v400", stroke=CYAN, width=4, extra=' stroke-opacity=".6" stroke-dasharray="40 26"'),
    ]))
    write("machines/busway", (-40, 0, 80, 400), 0.5, "\n".join([
        rect(-26, 0, 52, 400, "url(#steel)"),
        path("M-26 100h52M-26 300h52", stroke=INK, width=10),
        insulators(0, 220, 2, r=36, gap=28),
    ]))

    # A light that swells and fades, tinted by the kit; drawn white.
    write("machines/glow", (-150, -150, 300, 300), 0.4, circle(0, 0, 148, "url(#white)"))

    # Coils.
    write("machines/tesla-coil", box(560, 980), 0.5, "\n".join([
        cable("M-120-300q-150 20-150 120v60", 24),
        insulators(0, -120, 5, r=70, gap=36),
        coil(0, -700, 150, 400, 22),
        rect(-95, -720, 190, 30, "url(#steel)", rx=8),
        rect(-95, -314, 190, 30, "url(#steel)", rx=8),
        rect(-14, -800, 28, 90, "url(#steel)"),
        f'<ellipse cx="0" cy="-860" rx="190" ry="70" fill="url(#steel)"/>',
        f'<ellipse cx="0" cy="-872" rx="150" ry="40" fill="none" stroke="{LAVENDER}" stroke-width="6" stroke-opacity=".35"/>',
        circle(0, -860, 110, "url(#cool)"),
        warn(-200, -160, 12),
        plinth(420),
    ]))
    write("machines/capacitors", box(720, 860), 0.5, "\n".join(
        [cable("M-260-600q0-160 120-160h280q120 0 120 160", 20)]
        + [part for i, cx in enumerate((-200, 0, 200)) for part in (
            rect(cx - 80, -640, 160, 520, "url(#dark)", rx=24),
            path(f"M{cx - 80}-560h160M{cx - 80}-220h160", stroke=INK, width=10),
            path(f"M{cx - 44}-520v260", stroke=CYAN, width=10, extra=' stroke-linecap="round" stroke-opacity=".55"'),
            insulators(cx, -640, 2, r=36, gap=26),
            warn(cx + 40, -180, 11) if i == 1 else lamp_dot(cx + 40, -180, 10),
        )]
        + [gauge(-200, -430, 42), plinth(660)]))
    write("machines/transformer", box(760, 900), 0.5, "\n".join([
        rect(-300, -640, 600, 520, "url(#dark)", rx=18),
        path(" ".join(f"M{x}-600v440" for x in range(-250, 260, 50)), stroke=INK, width=16, extra=' stroke-opacity=".6"'),
        path(" ".join(f"M{x - 6}-596v430" for x in range(-250, 260, 50)), stroke=SHEEN, width=4, extra=' stroke-opacity=".4"'),
        rect(-330, -670, 660, 44, "url(#steel)", rx=10),
        insulators(-180, -670, 5, r=40, gap=30),
        insulators(0, -670, 6, r=40, gap=30),
        insulators(180, -670, 5, r=40, gap=30),
        cable("M-180-830q90 60 180-20t180 20", 16, VIOLET),
        rect(-120, -420, 240, 150, PLATE, rx=10),
        lamp_dot(-60, -345, 14, VIOLET), lamp_dot(0, -345, 14, VIOLET), warn(60, -345, 13),
        plinth(640),
    ]))

    # Turbines: the rotor and flywheel turn as parts.
    write("machines/turbine", box(760, 940), 0.5, "\n".join([
        tube("M-300-500v380", 60, INK, STEEL, SHEEN),
        tube("M300-500v380", 60, INK, STEEL, SHEEN),
        rect(-36, -940, 72, 200, "url(#steel)"),
        circle(0, -520, 330, "url(#steel)"),
        rivets("M0-824a304 304 0 1 1 0 608a304 304 0 1 1 0-608", 60, 12, LAVENDER, ".35"),
        circle(0, -520, 270, INK),
        circle(0, -520, 262, "url(#cool)", ' fill-opacity=".45"'),
        circle(0, -520, 276, "none", f' stroke="{SHEEN}" stroke-width="10"'),
        warn(-250, -800, 13), warn(250, -800, 13),
        plinth(560),
    ]))
    write("machines/rotor", (-250, -250, 500, 500), 0.5, "\n".join(
        [f'<g color="{SHEEN}">']
        + [f'<path d="M0 0C-40-50-50-180-20-236Q20-246 48-232C24-170 40-60 0 0z" fill="currentColor" transform="rotate({a})"/>'
           for a in range(0, 360, 30)]
        + ["</g>", circle(0, 0, 70, "url(#steel)"), circle(0, 0, 30, LAVENDER), circle(0, 0, 12, INK)]))
    write("machines/generator", box(780, 860), 0.5, "\n".join([
        rect(-260, -300, 60, 190, "url(#steel)"), rect(200, -300, 60, 190, "url(#steel)"),
        rect(-340, -640, 620, 340, "url(#dark)", rx=150),
        coil(-40, -610, 360, 280, 24),
        rect(-240, -660, 60, 380, "url(#steel)", rx=12), rect(140, -660, 60, 380, "url(#steel)", rx=12),
        rect(280, -520, 90, 100, "url(#steel)", rx=12),
        cable("M-340-470q-60 0-60 80v230", 22),
        warn(-300, -700, 12), lamp_dot(-230, -700, 10),
        plinth(640),
    ]))
    write("machines/flywheel", (-230, -230, 460, 460), 0.5, "\n".join([
        circle(0, 0, 210, "none", f' stroke="{STEEL}" stroke-width="44"'),
        circle(0, 0, 226, "none", f' stroke="{SHEEN}" stroke-width="8"'),
        path("M-190 0H190M0-190V190M-134-134L134 134M134-134L-134 134", stroke=STEEL, width=26, extra=' stroke-linecap="round"'),
        circle(0, 0, 60, "url(#steel)"), circle(0, 0, 22, CYAN),
        rivets("M0-210a210 210 0 1 1 0 420a210 210 0 1 1 0-420", 66, 12, LAVENDER, ".4"),
    ]))
    write("machines/fan-stack", box(640, 960), 0.5, "\n".join([
        rect(-240, -900, 480, 780, "url(#dark)", rx=20),
        path("M-240-640h480M-240-380h480", stroke=INK, width=14),
        circle(0, -770, 110, INK), circle(0, -510, 110, INK), circle(0, -250, 110, INK),
        circle(0, -770, 104, "url(#cool)", ' fill-opacity=".35"'),
        circle(0, -510, 104, "url(#cool)", ' fill-opacity=".35"'),
        circle(0, -250, 104, "url(#cool)", ' fill-opacity=".35"'),
        rivets("M-220-890v760M220-890v760", 40, 8, SHEEN, ".45"),
        warn(-180, -860, 10), warn(180, -860, 10),
        plinth(540),
    ]))

    # The reactor halls.
    write("machines/reactor", box(780, 980), 0.5, "\n".join([
        tube("M-300-300h-40q-30 0-30 30v150", 46, INK, STEEL, SHEEN),
        tube("M300-300h40q30 0 30 30v150", 46, INK, STEEL, SHEEN),
        path("M-300-120v-520q0-300 300-300t300 300v520z", fill="url(#steel)"),
        path("M-300-640h600M-300-400h600", stroke=INK, width=14),
        rivets("M-280-652h560M-280-412h560", 40, 10, LAVENDER, ".35"),
        rect(-110, -620, 220, 200, INK, rx=40),
        rect(-96, -606, 192, 172, "url(#pool)", rx=32),
        rect(-96, -606, 192, 172, "url(#cool)", rx=32),
        path("M-60-470v-100M0-470v-100M60-470v-100", stroke="#0d1a40", width=22, extra=' stroke-linecap="round"'),
        circle(0, -800, 60, "url(#dark)"), circle(0, -800, 30, VIOLET),
        warn(-220, -540, 13), warn(220, -540, 13),
        gauge(-170, -270, 44), gauge(170, -270, 44),
        plinth(660),
    ]))
    write("machines/rods", box(700, 940), 0.5, "\n".join(
        [rect(-300, -300, 600, 180, "url(#dark)", rx=14), rect(-320, -860, 640, 50, "url(#steel)", rx=10)]
        + [part for i, (x, top) in enumerate(zip(range(-240, 260, 80), (-720, -620, -780, -560, -700, -800, -640)))
           for part in (rect(x - 20, -810, 40, 510, INK), rect(x - 14, top, 28, -300 - top, "url(#steel)"),
                        circle(x, top, 16, VIOLET if i % 3 else CYAN))]
        + [rivets("M-280-210h560", 40, 10, LAVENDER, ".35"), warn(-260, -900, 12), warn(260, -900, 12),
           lamp_dot(-200, -250, 10), lamp_dot(200, -250, 10, VIOLET), plinth(620)]))
    write("machines/pressurizer", box(620, 980), 0.5, "\n".join([
        tube("M140-400h120q40 0 40 40v240", 40, INK, WIND, WIND_LIGHT),
        tube("M-140-700h-100q-40 0-40 40v540", 36, INK, STEEL, SHEEN),
        rect(-150, -940, 300, 820, "url(#steel)", rx=150),
        path("M-150-760h300M-150-300h300", stroke=INK, width=12),
        rect(-30, -700, 60, 330, INK, rx=30), rect(-20, -600, 40, 220, "url(#pool)", rx=20),
        gauge(0, -820, 48),
        warn(-100, -250, 12), lamp_dot(100, -250, 10),
        plinth(460),
    ]))

    # Cables.
    write("machines/reels", box(760, 880), 0.5, "\n".join([
        path("M-300-120l70-560M-60-120l-70-560M60-120l70-400M300-120l-70-400", stroke=STEEL, width=34, extra=' stroke-linecap="round"'),
        circle(-180, -640, 200, "url(#dark)"),
        circle(-180, -640, 150, "none", f' stroke="{WIND}" stroke-width="70"'),
        circle(-180, -640, 150, "none", f' stroke="{WIND_DARK}" stroke-width="70" stroke-dasharray="6 14"'),
        circle(-180, -640, 50, "url(#steel)"),
        circle(180, -500, 150, "url(#dark)"),
        circle(180, -500, 110, "none", f' stroke="#2c2044" stroke-width="50"'),
        circle(180, -500, 110, "none", f' stroke="{CYAN}" stroke-width="6" stroke-opacity=".5" stroke-dasharray="30 20"'),
        circle(180, -500, 40, "url(#steel)"),
        cable("M-180-440q40 180 260 220t140 100", 20),
        warn(300, -680, 11),
        plinth(660),
    ]))
    write("machines/switchgear", box(720, 940), 0.5, "\n".join(
        [rect(-300, -900, 600, 780, "url(#dark)", rx=14),
         path("M-100-900v780M100-900v780", stroke=INK, width=12)]
        + [part for x in (-200, 0, 200) for part in (
            rect(x - 70, -860, 140, 200, PLATE, rx=10),
            gauge(x, -780, 40),
            rect(x - 12, -600, 24, 140, INK, rx=10), rect(x - 36, -620 if x else -490, 72, 30, CERAMIC, rx=10),
            lamp_dot(x - 40, -400, 10, CYAN if x < 100 else VIOLET), warn(x + 40, -400, 10),
            rect(x - 70, -340, 140, 180, PLATE, rx=10),
            path(f"M{x - 50}-300h100M{x - 50}-260h100M{x - 50}-220h100", stroke=INK, width=10, extra=' stroke-linecap="round"'))]
        + [plinth(640)]))
    write("machines/pylon", box(700, 1000), 0.5, "\n".join([
        path("M-220-120L-60-940H60L220-120", stroke=STEEL, width=36),
        path("M-200-200L150-480M200-200L-150-480M-150-480L90-720M150-480L-90-720M-90-720L50-900M90-720L-50-900",
             stroke=STEEL, width=16),
        path("M-300-760h600M-240-520h480", stroke=SHEEN, width=26, extra=' stroke-linecap="round"'),
        "\n".join(insulators(x, y + 96, 3, r=24, gap=22) for x, y in ((-280, -760), (280, -760), (-220, -520), (220, -520))),
        cable("M-280-664q-40 120-60 544", 12), cable("M280-664q40 120 60 544", 12),
        warn(0, -960, 14),
        plinth(520),
    ]))

    # The control room.
    write("machines/mainframe", box(700, 940), 0.5, "\n".join(
        [rect(-300, -900, 600, 780, "url(#dark)", rx=16),
         path("M-100-900v780M100-900v780", stroke=INK, width=12)]
        + [part for x in (-200, 0, 200) for part in (
            circle(x, -760, 70, INK), circle(x, -560, 70, INK),
            rect(x - 70, -460, 140, 110, "#0e1a34", rx=8),
            lamp_dot(x - 40, -300, 9, CYAN if x else VIOLET), lamp_dot(x, -300, 9, VIOLET), lamp_dot(x + 40, -300, 9),
            path(f"M{x - 60}-240h120M{x - 60}-200h120", stroke=INK, width=10, extra=' stroke-linecap="round"'))]
        + [path("M-260-440h120M-60-420h120M140-430h120", stroke=CYAN, width=6, extra=' stroke-opacity=".8"'),
           warn(0, -870, 10), plinth(640)]))
    write("machines/reel", (-80, -80, 160, 160), 0.5, "\n".join([
        circle(0, 0, 72, STEEL), circle(0, 0, 58, "#2c2044"),
        circle(0, 0, 40, "none", f' stroke="{SHEEN}" stroke-width="6" stroke-opacity=".6"'),
        path("M0-56V56M-48-28L48 28M48-28L-48 28", stroke=INK, width=10, extra=' stroke-linecap="round"'),
        circle(0, 0, 14, LAVENDER),
    ]))
    write("machines/monitors", box(760, 960), 0.5, "\n".join(
        [rect(-40, -400, 80, 280, "url(#steel)"),
         path("M-300-400h600", stroke=STEEL, width=40, extra=' stroke-linecap="round"')]
        + [part for x, y, w, h, c in ((-270, -900, 260, 200, CYAN), (20, -920, 280, 230, VIOLET), (-300, -660, 220, 180, VIOLET),
                                       (-30, -650, 300, 200, CYAN))
           for part in (rect(x - 12, y - 12, w + 24, h + 24, "url(#dark)", rx=18), rect(x, y, w, h, "#0e1a34", rx=10),
                        path(f"M{x + 20} {y + h * .6}q{w * .15}-{h * .4} {w * .3} 0t{w * .3} 0t{w * .3}-{h * .2}",
                             stroke=c, width=8, extra=' stroke-opacity=".85"'),
                        path(f"M{x + 20} {y + 30}h{w * .4}", stroke=c, width=8, extra=' stroke-opacity=".4" stroke-linecap="round"'))]
        + [rect(-260, -430, 520, 60, "url(#steel)", rx=12), warn(-250, -400, 10), warn(250, -400, 10), plinth(600)]))

    # Optics and coolant.
    write("machines/lens-tower", box(600, 960), 0.5, "\n".join([
        rect(-60, -860, 120, 740, "url(#steel)"),
        "\n".join(part for y in (-760, -520, -300) for part in (
            circle(0, y, 120, "url(#dark)"), circle(0, y, 90, "url(#violet)" if y == -520 else "url(#cool)"),
            circle(0, y, 96, "none", f' stroke="{LAVENDER}" stroke-width="8" stroke-opacity=".5"'),
            path(f"M-40 {y - 30}q30-30 70-20", stroke=ICE, width=8, extra=' stroke-linecap="round" stroke-opacity=".7"'))),
        rect(-140, -900, 280, 50, "url(#steel)", rx=12),
        warn(-110, -930, 10), warn(110, -930, 10),
        cable("M60-200q140 0 140 80", 16, VIOLET),
        plinth(440),
    ]))
    write("machines/prism", box(640, 900), 0.5, "\n".join([
        path("M-220-120l60-340h320l60 340z", fill="url(#dark)"),
        path("M0-860L-230-460h460z", fill="url(#violet)"),
        path("M0-860L-230-460h460z", stroke=LAVENDER, width=14, extra=' stroke-opacity=".7"'),
        path("M0-860L-60-460M0-860L90-460", stroke=ICE, width=6, extra=' stroke-opacity=".5"'),
        path("M-180-300h360", stroke=INK, width=12),
        lamp_dot(-120, -220, 12, CYAN), lamp_dot(-40, -220, 12, VIOLET), warn(120, -220, 12),
        plinth(560),
    ]))
    write("machines/exchanger", box(760, 900), 0.5, "\n".join([
        tube("M-300-760v-80h600v640", 40, INK, "#2a3a70", "#6a8ad0"),
        rect(-280, -700, 480, 580, "url(#dark)", rx=20),
        path(" ".join(f"M-250 {y}h420" for y in range(-660, -150, 40)), stroke=STEEL, width=18, extra=' stroke-linecap="round"'),
        path(" ".join(f"M-240 {y - 5}h400" for y in range(-660, -150, 40)), stroke=SHEEN, width=4, extra=' stroke-opacity=".5"'),
        rect(-70, -560, 140, 300, INK, rx=30), rect(-56, -540, 112, 260, "url(#pool)", rx=24),
        circle(0, -410, 120, "url(#cool)", ' fill-opacity=".5"'),
        gauge(240, -600, 44), warn(240, -480, 11),
        plinth(640),
    ]))
    write("machines/coolant-tank", box(600, 940), 0.5, "\n".join([
        tube("M200-500h60q30 0 30 30v350", 36, INK, "#2a3a70", "#6a8ad0"),
        rect(-200, -900, 400, 780, "url(#steel)", rx=60),
        rect(-150, -820, 300, 600, INK, rx=30),
        rect(-138, -620, 276, 390, "url(#pool)", rx=24),
        rect(-138, -808, 276, 188, "#0e1a3a", rx=24),
        path("M-138-620q70-20 138 0t138 0", stroke=ICE, width=6, extra=' stroke-opacity=".6"'),
        path("M-150-700h300M-150-420h300", stroke=STEEL, width=16),
        warn(0, -870, 11),
        plinth(460),
    ]))


# ---------------------------------------------------------------- far silhouettes

def far():
    def far_art(name, box, body, lights=""):
        x, y, w, h = box
        write(name, box, 0.2, f'<g filter="url(#soften)">\n<g color="{FAR}">\n{body}\n</g>\n{lights}\n</g>', soften(x, y, w, h, 7))

    def far_lights(points, colour=ACCENT, r=16, opacity=".8"):
        return "\n".join(circle(px, py, r, colour, f' fill-opacity="{opacity}"') for px, py in points)

    far_art("far/cooling-tower", (-520, -1500, 1040, 1530),
            path("M-460 20q80-500 0-1000q-40-200 120-440h680q160 240 120 440q-80 500 0 1000z", fill="currentColor"),
            far_lights([(-300, -1200), (300, -1200)]) + "\n"
            + path("M-400-300h800", stroke=VIOLET, width=30, extra=' stroke-opacity=".3" stroke-dasharray="60 40"'))
    far_art("far/stack", (-300, -1650, 600, 1680), "\n".join([
        path("M-150 20l40-1620h220l40 1620z", fill="currentColor"),
        path("M-170-400h340M-150-900h300M-130-1400h260", stroke="currentColor", width=40),
        path("M-240 20v-500h480v500", stroke="currentColor", width=60),
    ]), far_lights([(0, -1560), (0, -1000), (0, -520)]))
    far_art("far/mast", (-440, -1600, 880, 1630), "\n".join([
        path("M-300 20L-40-1560h80L300 20", stroke="currentColor", width=60),
        path("M-260-200L220-600L-170-1000L120-1300M260-200L-220-600L170-1000L-120-1300", stroke="currentColor", width=26),
        path("M-400-1200h800M-330-800h660", stroke="currentColor", width=40),
        path("M-400-1200q-40 400-160 1220M400-1200q40 400 160 1220", stroke="currentColor", width=14),
    ]), far_lights([(0, -1570), (-400, -1200), (400, -1200)], r=18))
    far_art("far/dome", (-620, -1380, 1240, 1410), "\n".join([
        path("M-580 20v-700q0-640 580-640t580 640v700z", fill="currentColor"),
        rect(-120, -1380, 240, 140, "currentColor"),
    ]), path("M-480-700h960", stroke=CYAN, width=40, extra=' stroke-opacity=".35" stroke-dasharray="90 60"') + "\n"
        + far_lights([(-400, -940), (400, -940)]))
    far_art("far/footing", (-310, 0, 620, 600), "\n".join([
        '<g id="tile">', path("M-240 0v600M240 0v600", stroke="currentColor", width=110),
        path("M-240 0L240 600M240 0L-240 600M-240 0h480", stroke="currentColor", width=40), "</g>",
        '<use href="#tile" x="0" y="-600"/>', '<use href="#tile" x="0" y="600"/>']))
    far_art("far/riser", (-100, 0, 200, 600), "\n".join([
        '<g id="tile">', rect(-40, 0, 80, 600, "currentColor"), rect(-80, 280, 160, 50, "currentColor", rx=14), "</g>",
        '<use href="#tile" x="0" y="-600"/>', '<use href="#tile" x="0" y="600"/>']))


# ---------------------------------------------------------------- walls

def walls():
    def wall(name, tile):
        body = "\n".join([
            '<g filter="url(#soften)">', '<g id="tile">', tile, "</g>",
            *(f'<use href="#tile" x="{dx}" y="{dy}"/>' for dx in (-1000, 0, 1000) for dy in (-1000, 0, 1000) if dx or dy),
            "</g>"])
        write(f"walls/{name}", (0, 0, 1000, 1000), 0.5, rect(0, 0, 1000, 1000, "#888888") + "\n" + body, soften(0, 0, 1000, 1000, 3))

    wall("panels", "\n".join([
        path("M0 250h1000M0 750h1000M250 0v250M750 250v500M500 750v250", stroke="#6a6a6a", width=22),
        rect(60, 310, 380, 380, "#7c7c7c", rx=20), rect(560, 800, 380, 150, "#7c7c7c", rx=20),
        path("M100 350h300M100 650h300", stroke="#a4a4a4", width=8),
        rivets("M20 270h960M20 730h960", 40, 12, "#5a5a5a", "1"),
        path("M820 40v180M880 40v180M940 40v180", stroke="#727272", width=24, extra=' stroke-linecap="round"'),
    ]))
    wall("windings", "\n".join([
        *(f'<g transform="translate({x} {y})">' + rect(-90, -300, 180, 600, "#767676", rx=40)
          + path(" ".join(f"M-90 {v}h180" for v in range(-270, 300, 40)), stroke="#646464", width=14)
          + rect(-120, -330, 240, 50, "#6a6a6a", rx=12) + rect(-120, 280, 240, 50, "#6a6a6a", rx=12) + "</g>"
          for x, y in ((200, 340), (700, 840), (700, -160))),
        path("M0 700h1000M440 0v1000", stroke="#7a7a7a", width=30),
        path("M440 200q200 0 200 200", stroke="#9c9c9c", width=12),
    ]))
    wall("conduits", "\n".join([
        path("M80 0v1000M140 0v1000M200 0v380q0 80 80 80h720M0 460h40", stroke="#666666", width=34),
        path("M80 0v1000M140 0v1000M200 0v380q0 80 80 80h720M0 460h40", stroke="#9a9a9a", width=8,
             extra=' transform="translate(-6 -6)"'),
        path("M560 1000V720q0-60 60-60h380M0 660h60", stroke="#6c6c6c", width=52),
        rect(640, 60, 220, 300, "#767676", rx=16), rect(670, 90, 160, 110, "#8e8e8e", rx=8),
        path("M680 260h140M680 300h140", stroke="#646464", width=14, extra=' stroke-linecap="round"'),
        path("M300 560q100 200 0 440M360 560q100 200 0 440", stroke="#727272", width=18),
    ]))

    wall("girders", "\n".join([
        path("M0 120h1000M0 620h1000", stroke="#6c6c6c", width=60),
        path("M0 120L250 620L500 120L750 620L1000 120M0 620L250 1120M750 1120L1000 620M0 620L-250 120M1000 620L1250 120",
             stroke="#747474", width=26),
        path("M0 96h1000M0 596h1000", stroke="#9a9a9a", width=8),
        rivets("M10 140h980M10 640h980", 50, 12, "#5c5c5c", "1"),
    ]))
    wall("vents", "\n".join([
        *(rect(x, y, 340, 200, "#7a7a7a", rx=24) + path(" ".join(f"M{x + 30} {v}h280" for v in range(y + 40, y + 180, 36)),
                                                         stroke="#5e5e5e", width=16, extra=' stroke-linecap="round"')
          for x, y in ((80, 80), (580, 330), (80, 580), (580, 830), (580, -170))),
        path("M500 0v1000M0 500h460", stroke="#7e7e7e", width=24),
        circle(270, 450, 30, "#6c6c6c"), circle(770, 700, 30, "#6c6c6c"),
    ]))

    # Hexagons a little stretched upright, so that four rows of four repeat every 1000 units.
    def hexagon(cx, cy, r):
        return "M" + "L".join(f"{fmt(cx + r * math.cos(math.radians(a)))} {fmt(cy + r * 1.155 * math.sin(math.radians(a)))}"
                              for a in range(30, 390, 60)) + "z"
    cells = [(x + (125 if row % 2 else 0), row * 250) for row in range(-1, 6) for x in range(-250, 1251, 250)]
    wall("hexes", "\n".join([
        path("".join(hexagon(cx, cy, 136) for cx, cy in cells), fill="#7e7e7e", stroke="#626262", width=18),
        path("".join(hexagon(cx, cy, 64) for cx, cy in cells if (cx // 125 + 3 * (cy // 250)) % 4 == 0), fill="#949494"),
    ]))


# ---------------------------------------------------------------- small pieces

def smalls():
    # Furniture stands on its origin, running on for 1.1 units below.
    write("furniture/insulator", (-100, -260, 200, 370), 0.8, "\n".join([
        rect(-80, 0, 160, 110, PLATE), rect(-90, -20, 180, 30, "url(#steel)", rx=8),
        insulators(0, -20, 6, r=60, gap=34),
        rect(-10, -250, 20, 50, "url(#steel)"), circle(0, -250, 20, "url(#steel)"),
    ]))
    write("furniture/fusebox", (-130, -250, 260, 360), 0.8, "\n".join([
        rect(-30, -20, 60, 130, "url(#steel)"),
        rect(-120, -240, 240, 230, "url(#dark)", rx=14),
        rect(-100, -220, 200, 100, PLATE, rx=8),
        path("M-70-200v60M-30-200v60M10-200v60M50-200v60", stroke=CERAMIC, width=16, extra=' stroke-linecap="round"'),
        lamp_dot(-60, -70, 11), warn(60, -70, 11),
        cable("M0 0q0 50 60 110", 12),
    ]))
    write("furniture/drums", (-180, -210, 360, 320), 0.8, "\n".join([
        rect(-170, -10, 340, 120, PLATE),
        *(part for x, top in ((-90, -180), (80, -150)) for part in (
            rect(x - 76, top, 152, -top, "url(#steel)", rx=14),
            path(f"M{x - 76} {top + 40}h152M{x - 76} {top / 2 + 10}h152", stroke=INK, width=10),
            rect(x - 30, top + 60, 60, 40, CERAMIC, rx=6),
            circle(x, top + 80, 8, STEEL))),
    ]))
    write("furniture/console", (-200, -230, 400, 340), 0.8, "\n".join([
        path("M-180 110v-230l40-90h280l40 90v230z", fill="url(#dark)"),
        path("M-150-140l30-70h240l30 70z", fill=PLATE),
        rect(-110, -200, 220, 50, "#10203a", rx=6),
        path("M-96-170q30-30 60 0t60 0t60 0", stroke=CYAN, width=6, extra=' stroke-opacity=".9"'),
        lamp_dot(-120, -90, 10), lamp_dot(-80, -90, 10, VIOLET), warn(120, -90, 11),
        rect(-40, -70, 80, 40, STEEL, rx=6), circle(0, -50, 12, LAVENDER),
        gauge(-110, 0, 34), gauge(110, 0, 34),
    ]))
    write("furniture/spool", (-170, -280, 340, 390), 0.8, "\n".join([
        rect(-160, -20, 320, 130, PLATE),
        circle(0, -140, 150, "url(#dark)"),
        circle(0, -140, 105, "none", f' stroke="{WIND}" stroke-width="60"'),
        circle(0, -140, 105, "none", f' stroke="{WIND_DARK}" stroke-width="60" stroke-dasharray="5 12"'),
        circle(0, -140, 36, "url(#steel)"),
        cable("M100-60q80 40 50 140", 14),
    ]))
    write("furniture/battery", (-220, -200, 440, 310), 0.8, "\n".join([
        rect(-200, -160, 400, 270, "url(#dark)", rx=14),
        path("M-200-100h400", stroke=INK, width=10),
        *(part for x in (-130, -45, 45, 130) for part in (
            rect(x - 20, -190, 40, 40, "url(#ceramic)", rx=6),
            rect(x - 24, -70, 48, 120, "#10203a", rx=8),
            rect(x - 18, -20 + (x % 3) * 10, 36, 64 - (x % 3) * 10, CYAN, rx=6, extra=' fill-opacity=".55"'))),
        warn(170, -125, 10),
    ]))

    write("furniture/cart", (-180, -230, 360, 340), 0.8, "\n".join([
        rect(-150, 0, 300, 110, PLATE),
        path("M-140-20h280M-140-150h280", stroke=STEEL, width=22, extra=' stroke-linecap="round"'),
        path("M-130-150v140M130-150v140M130-150l30-40", stroke=STEEL, width=14, extra=' stroke-linecap="round"'),
        rect(-110, -210 + 20, 90, 40, "url(#steel)", rx=8), rect(0, -200, 100, 50, "url(#dark)", rx=8), lamp_dot(70, -175, 8),
        circle(-60, -84, 44, "url(#dark)"), circle(-60, -84, 30, "none", f' stroke="{WIND}" stroke-width="16"'),
        rect(20, -110, 90, 80, "url(#steel)", rx=10),
        circle(-110, -2, 18, INK), circle(110, -2, 18, INK),
    ]))
    write("furniture/locker", (-140, -290, 280, 400), 0.8, "\n".join([
        rect(-130, -280, 260, 390, "url(#dark)", rx=12),
        path("M0-280v390", stroke=INK, width=8),
        path(" ".join(f"M{x}-250h70M{x}-230h70M{x}-210h70" for x in (-100, 30)), stroke=INK, width=8, extra=' stroke-linecap="round"'),
        rect(-30, -100, 14, 60, SHEEN, rx=6), rect(16, -100, 14, 60, SHEEN, rx=6),
        warn(100, -150, 8),
    ]))
    write("furniture/canisters", (-200, -250, 400, 360), 0.8, "\n".join([
        rect(-190, -10, 380, 120, PLATE),
        *(part for x, top in ((-120, -200), (0, -160), (120, -220)) for part in (
            rect(x - 50, top, 100, -top, "url(#steel)", rx=40),
            rect(x - 30, top + 40, 60, -top - 80, "url(#pool)", rx=20),
            rect(x - 16, top - 20, 32, 30, STEEL, rx=6),
            path(f"M{x - 50} {top + 30}h100", stroke=INK, width=8))),
    ]))

    # Lamps hang from their origin.
    write("lamps/flood", (-100, -10, 200, 170), 1, "\n".join([
        circle(0, 90, 90, "url(#violet)"),
        path("M-46 56h92l14 30h-120z", fill="#f4f0ff"),
        path("M-84 60q10-40 64-44V-6h40v22q54 4 64 44z", fill="url(#steel)"),
        path("M-70 58h140", stroke=INK, width=8),
    ]))
    write("lamps/beacon", (-90, -10, 180, 170), 1, "\n".join([
        circle(0, 80, 80, "url(#cool)"),
        path("M-30 46h60v30a30 30 0 0 1-60 0z", fill=ICE),
        path("M-38 46v32a38 38 0 0 0 76 0V46M-38 72h76M0 46v74", stroke=INK, width=6, extra=' stroke-linecap="round"'),
        path("M-60 50q10-30 44-34V-6h32v22q34 4 44 34z", fill="url(#dark)"),
        warn(-40, 30, 7),
    ]))
    write("lamps/cable", (-18, 0, 36, 240), 0.6, "\n".join([
        '<g id="tile">', tube("M0-20v280", 16, INK, "#2c2044", "#5c4c80"),
        rect(-12, 100, 24, 30, STEEL, rx=5), "</g>",
        '<use href="#tile" x="0" y="-240"/>', '<use href="#tile" x="0" y="240"/>']))

    # Inlays, set into the rock: at most 4 by 1.6 units.
    write("inlays/breaker", (-110, -80, 220, 160), 0.7, "\n".join([
        rect(-100, -70, 200, 140, "url(#dark)", rx=12),
        rect(-80, -50, 160, 60, PLATE, rx=6),
        path("M-50-40v40M0-40v40M50-40v40", stroke=CERAMIC, width=14, extra=' stroke-linecap="round"'),
        lamp_dot(-40, 40, 9), warn(40, 40, 9),
        rect(-100, -70, 200, 140, "#04020a", rx=12, extra=' fill-opacity=".45"'),
    ]))
    write("inlays/duct", (-200, -60, 400, 120), 0.7, "\n".join([
        rect(-190, -50, 380, 100, INK, rx=14),
        cable("M-190-18h380", 22), cable("M-190 22h380", 22, VIOLET),
        rect(-30, -54, 60, 108, "url(#steel)", rx=8),
        rect(-190, -50, 380, 100, "#04020a", rx=14, extra=' fill-opacity=".4"'),
    ]))
    write("inlays/coil", (-80, -80, 160, 160), 0.7, "\n".join([
        circle(0, 0, 76, "url(#dark)"),
        circle(0, 0, 54, "none", f' stroke="{WIND}" stroke-width="27"'),
        circle(0, 0, 54, "none", f' stroke="{WIND_DARK}" stroke-width="27" stroke-dasharray="4 9"'),
        circle(0, 0, 23, "url(#cool)"),
        circle(0, 0, 76, "#04020a", ' fill-opacity=".45"'),
    ]))
    write("inlays/vent", (-160, -60, 320, 120), 0.7, "\n".join([
        rect(-150, -50, 300, 100, "url(#steel)", rx=16),
        path("M-120-24h240M-120 0h240M-120 24h240", stroke=INK, width=14, extra=' stroke-linecap="round"'),
        rivets("M-138-38v76M138-38v76", 38, 8, LAVENDER, ".4"),
        rect(-150, -50, 300, 100, "#04020a", rx=16, extra=' fill-opacity=".45"'),
    ]))

    # Foreground: near black, fading out above a hanging shape's origin and below a rising one's.
    hung = '<linearGradient id="hung" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="-110" y2="-20"><stop offset="0" stop-color="#05020a" stop-opacity="0"/><stop offset="1" stop-color="#05020a"/></linearGradient>'
    risen = '<linearGradient id="risen" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="150" y2="60"><stop offset="0" stop-color="#05020a" stop-opacity="0"/><stop offset="1" stop-color="#05020a"/></linearGradient>'
    write("foreground/cables", (-300, -120, 600, 400), 0.35, "\n".join([
        '<g filter="url(#soften)">',
        path("M-260-110C-240 300 100 300 140-110", stroke="url(#hung)", width=30, extra=' stroke-linecap="round"'),
        path("M-180-110C-160 160 220 200 260-110", stroke="url(#hung)", width=18, extra=' stroke-linecap="round"'),
        path("M40-110q10 200-20 330", stroke="url(#hung)", width=24, extra=' stroke-linecap="round"'),
        "</g>"]), soften(-300, -120, 600, 400, 4) + hung)
    write("foreground/clamp", (-160, -120, 320, 420), 0.35, "\n".join([
        '<g filter="url(#soften)">',
        path("M-20-110v240M20-110v240", stroke="url(#hung)", width=16),
        path("M-90 120h180v60h-40v80h-100v-80h-40z", fill=NEAR),
        path("M-50 260q-10 30 0 30", stroke=NEAR, width=14),
        "</g>"]), soften(-160, -120, 320, 420, 4) + hung)
    write("foreground/insulator", (-200, -320, 400, 480), 0.35, "\n".join([
        '<g filter="url(#soften)">',
        path("M-160 150V20h320v130z", fill="url(#risen)"),
        *(f'<ellipse cx="0" cy="{y}" rx="110" ry="34" fill="{NEAR}"/>' for y in (-20, -90, -160, -230)),
        rect(-40, -280, 80, 300, NEAR), circle(0, -290, 34, NEAR),
        "</g>"]), soften(-200, -320, 400, 480, 4) + risen)

    # Hangings sway under roofs and run on for 1.3 units above their origin.
    write("hangings/cable-loops", (-300, -130, 600, 330), 0.7, "\n".join([
        cable("M-260-126C-240 180 60 180 80-126", 20),
        cable("M-40-126C-20 100 240 120 260-126", 16, VIOLET),
        rect(-24, 50, 48, 40, "url(#steel)", rx=8),
    ]))
    write("hangings/hook-block", (-120, -130, 240, 380), 0.7, "\n".join([
        path("M-30-126v140M30-126v140", stroke=STEEL, width=12),
        rect(-70, 10, 140, 120, "url(#steel)", rx=20),
        circle(0, 70, 34, INK), circle(0, 70, 14, SHEEN),
        path("M0 130v40q0 50 40 50t40-40", stroke=SHEEN, width=20, extra=' stroke-linecap="round"'),
        warn(-44, 30, 8),
    ]))
    write("hangings/insulators", (-180, -130, 360, 320), 0.7, "\n".join([
        path("M-160-126h320", stroke=STEEL, width=20),
        insulators(-100, 60, 5, r=30, gap=28),
        insulators(100, 90, 6, r=30, gap=28),
        path("M-100-126v60M100-126v40", stroke=STEEL, width=10),
        cable("M-100 60q100 120 200 30", 12),
    ]))

    # Tufts lie along floors: about a unit each way, 0.4 below their origin.
    write("tufts/cable-ends", (-110, -100, 220, 140), 0.8, "\n".join([
        tube("M-90 36q10-70 50-100", 16, INK, "#2c2044", "#5c4c80"),
        tube("M-10 36q0-60 30-110", 14, INK, WIND, WIND_LIGHT),
        tube("M40 36q20-40 60-50", 16, INK, "#2c2044", "#5c4c80"),
        circle(-40, -64, 7, CYAN, ' fill-opacity=".8"'), circle(20, -74, 6, VIOLET), circle(100, -14, 7, CYAN, ' fill-opacity=".8"'),
    ]))
    write("tufts/bolts", (-110, -60, 220, 100), 0.8, "\n".join([
        path("M-90 36l20-50h40l20 50z", fill=STEEL), rect(-64, -34, 28, 20, SHEEN, rx=4),
        path("M10 36l10-30h30l10 30z", fill=PLATE), circle(35, -2, 10, SHEEN),
        path("M70 36q10-30 30-26", stroke=SHEEN, width=10, extra=' stroke-linecap="round"'),
    ]))


# ---------------------------------------------------------------- landmarks

def landmarks():
    write("landmarks/reactor-core", (-720, -1520, 1440, 1540), 0.3, "\n".join([
        tube("M-560-300v-700q0-120 120-120h120", 70, INK, STEEL, SHEEN),
        tube("M560-300v-700q0-120-120-120h-120", 70, INK, STEEL, SHEEN),
        path("M-420-160v-820q0-440 420-440t420 440v820z", fill="url(#steel)"),
        path("M-420-980h840M-420-640h840M-420-360h840", stroke=INK, width=18),
        rivets("M-400-996h800M-400-656h800M-400-376h800", 50, 12, LAVENDER, ".35"),
        rect(-200, -920, 400, 520, INK, rx=80),
        rect(-180, -900, 360, 480, "url(#pool)", rx=70),
        circle(0, -660, 300, "url(#cool)"),
        path("M-110-440v-380M-40-440v-420M40-440v-420M110-440v-380", stroke="#0d1a40", width=34, extra=' stroke-linecap="round"'),
        circle(0, -1300, 90, "url(#dark)"), circle(0, -1300, 44, VIOLET),
        warn(-330, -820, 20), warn(330, -820, 20), warn(-330, -520, 20), warn(330, -520, 20),
        rect(-700, -160, 1400, 160, PLATE, rx=14), rect(-720, -190, 1440, 50, "url(#steel)", rx=12),
        rivets("M-690-165h1380", 60, 12, LAVENDER, ".35"),
        gauge(-560, -80, 50), gauge(560, -80, 50),
    ]))
    blades = "\n".join(
        f'<path d="M0 0C-90-120-100-420-40-560Q40-580 100-550C50-400 80-140 0 0z" fill="{SHEEN}" transform="rotate({a})"/>'
        for a in range(0, 360, 24))
    write("landmarks/great-turbine", (-700, -1460, 1400, 1480), 0.3, "\n".join([
        rect(-640, -160, 1280, 160, PLATE, rx=14), rect(-660, -190, 1320, 50, "url(#steel)", rx=12),
        path("M-500-190l120-420M500-190l-120-420", stroke=STEEL, width=90),
        circle(0, -800, 640, "url(#steel)"),
        rivets("M0-1400a600 600 0 1 1 0 1200a600 600 0 1 1 0-1200", 80, 16, LAVENDER, ".35"),
        circle(0, -800, 560, INK),
        circle(0, -800, 550, "url(#cool)", ' fill-opacity=".35"'),
        f'<g transform="translate(0 -800)">{blades}</g>',
        circle(0, -800, 130, "url(#steel)"), circle(0, -800, 60, LAVENDER), circle(0, -800, 24, INK),
        warn(-560, -1300, 20), warn(560, -1300, 20),
    ]))
    write("landmarks/tesla-tower", (-520, -1800, 1040, 1820), 0.3, "\n".join([
        rect(-500, -160, 1000, 160, PLATE, rx=14), rect(-520, -190, 1040, 50, "url(#steel)", rx=12),
        cable("M-200-400q-260 0-260 200", 34), cable("M200-400q260 0 260 200", 34, VIOLET),
        insulators(0, -190, 8, r=150, gap=60),
        coil(0, -1260, 260, 740, 30),
        rect(-170, -1290, 340, 50, "url(#steel)", rx=12), rect(-170, -540, 340, 50, "url(#steel)", rx=12),
        rect(-30, -1460, 60, 180, "url(#steel)"),
        f'<ellipse cx="0" cy="-1560" rx="380" ry="140" fill="url(#steel)"/>',
        f'<ellipse cx="0" cy="-1580" rx="300" ry="80" fill="none" stroke="{LAVENDER}" stroke-width="10" stroke-opacity=".35"/>',
        circle(0, -1560, 240, "url(#cool)"),
        warn(-400, -300, 20), warn(400, -300, 20),
    ]))
    write("landmarks/control-wall", (-800, -1060, 1600, 1080), 0.3, "\n".join(
        [rect(-780, -1040, 1560, 880, "url(#dark)", rx=20),
         rect(-800, -190, 1600, 190, PLATE, rx=14), rect(-800, -220, 1600, 50, "url(#steel)", rx=12)]
        + [part for col, x in enumerate(range(-600, 700, 300)) for part in (
            rect(x - 130, -1000, 260, 200, "#0e1a34", rx=12),
            path(f"M{x - 110}-900q40-60 80 0t80 0t60-20", stroke=CYAN if col % 2 else VIOLET, width=8),
            gauge(x - 60, -700, 52), gauge(x + 60, -700, 52),
            rect(x - 120, -600, 240, 320, PLATE, rx=12),
            lamp_dot(x - 70, -540, 14), lamp_dot(x, -540, 14, VIOLET), warn(x + 70, -540, 14),
            path(f"M{x - 90}-460v120M{x - 30}-460v120M{x + 30}-460v120M{x + 90}-460v120", stroke=CERAMIC, width=18,
                 extra=' stroke-linecap="round"'))]
        + [path("M-760-1040v880M760-1040v880", stroke=INK, width=30)]))


# ---------------------------------------------------------------- ground

def ground():
    tiles = "\n".join(f'<use href="#tile" x="{dx}" y="{dy}"/>' for dx in (-800, 0, 800) for dy in (-800, 0, 800) if dx or dy)

    panel = ('<g id="panel">' + rect(4, 4, 192, 192, "currentColor", rx=10)
             + path("M14 30V14h170", stroke="#ffffff", width=4, extra=' stroke-linecap="round" stroke-opacity=".05"')
             + path("M20 190h160q12 0 12-12V30", stroke="#000000", width=7, extra=' stroke-opacity=".25"')
             + rivets("M18 18h164M18 182h164", 41, 7, "#000000", ".35") + "</g>")
    colours = ["#171026", "#130c20", "#1a122a", "#120d22"]
    write("ground/alloy", (0, 0, 800, 800), 0.64, "\n".join([
        rect(0, 0, 800, 800, "#0b0612"),
        '<g id="tile">',
        *(f'<use href="#panel" transform="translate({x * 200} {y * 200})" color="{colours[(x + 2 * y) % 4]}"/>'
          for x in range(4) for y in range(4)),
        path("M200 500h200M600 100v200", stroke="#0b0612", width=10),
        path("M0 430q120 0 160 60t140 40h160q60 0 80-60t120-40h140", stroke="#0d0816", width=22),
        path("M0 430q120 0 160 60t140 40h160q60 0 80-60t120-40h140", stroke="#1e1530", width=8,
             extra=' transform="translate(-3 -3)"'),
        path("M520 180l40 30-10 30M120 640l24 20M700 660l-30 40 16 24", stroke="#0b0612", width=4, extra=' stroke-linecap="round"'),
        path("M300 60h40M660 560h40", stroke=VIOLET, width=5, extra=' stroke-opacity=".1" stroke-linecap="round"'),
        path("M60 300h80M460 700h80", stroke=CYAN, width=6, extra=' stroke-opacity=".12" stroke-linecap="round"'),
        "</g>", tiles]), panel)

    block = ('<g id="block">' + rect(4, 4, 392, 192, "currentColor", rx=18)
             + path("M20 30V20h300", stroke="#ffffff", width=5, extra=' stroke-linecap="round" stroke-opacity=".04"')
             + path("M30 188h340q18 0 18-18", stroke="#000000", width=8, extra=' stroke-opacity=".25"')
             + circle(100, 100, 14, "#000000", ' fill-opacity=".3"') + circle(300, 100, 14, "#000000", ' fill-opacity=".3"')
             + "</g>")
    shades = ["#191120", "#150e1c", "#1c1426", "#16101f"]
    write("ground/shielding", (0, 0, 800, 800), 0.64, "\n".join([
        rect(0, 0, 800, 800, "#0a0610"),
        '<g id="tile">',
        *(f'<use href="#block" transform="translate({x * 400 - (200 if y % 2 else 0)} {y * 200})" color="{shades[(x + y) % 4]}"/>'
          for x in range(3) for y in range(4)),
        path("M130 60l30 50-20 40M520 470l-20 40 24 30", stroke="#0a0610", width=5, extra=' stroke-linecap="round"'),
        "</g>", tiles]), block)

    bundle = "\n".join(
        circle(x, y, r, c) + circle(x - r * .25, y - r * .25, r * .45, "#ffffff", ' fill-opacity=".05"')
        + circle(x, y, r * .3, "#000000", ' fill-opacity=".35"')
        for x, y, r, c in ((100, 100, 80, "#211634"), (260, 140, 60, "#2a1826"), (400, 90, 70, "#1a1430"),
                           (560, 130, 84, "#22182e"), (720, 90, 64, "#1c1228"), (180, 290, 74, "#1d1530"),
                           (340, 300, 90, "#241a36"), (520, 310, 70, "#2a1826"), (680, 280, 86, "#1a1430"),
                           (80, 460, 66, "#22182e"), (250, 480, 84, "#1c1228"), (440, 500, 76, "#211634"),
                           (620, 470, 66, "#2a1826"), (760, 480, 60, "#1d1530"), (140, 660, 86, "#241a36"),
                           (330, 680, 64, "#2a1826"), (500, 690, 84, "#1c1228"), (690, 660, 76, "#211634")))
    write("ground/cabling", (0, 0, 800, 800), 0.64, "\n".join([
        rect(0, 0, 800, 800, "#09050f"),
        '<g id="tile">', bundle,
        circle(340, 300, 10, CYAN, ' fill-opacity=".18"'), circle(500, 690, 9, VIOLET, ' fill-opacity=".18"'),
        "</g>", tiles]))

    chunks = [(60, 40, 220, 150, 8), (300, 20, 180, 130, -6), (500, 60, 260, 140, 4), (20, 230, 160, 170, -10),
              (200, 200, 240, 160, 6), (470, 230, 150, 120, -4), (640, 240, 150, 170, 10), (80, 440, 260, 150, 3),
              (360, 410, 200, 170, -8), (590, 450, 200, 130, 6), (20, 620, 180, 150, -5), (230, 630, 220, 140, 9),
              (480, 620, 150, 160, -3), (650, 620, 140, 150, 5)]
    rubble = "\n".join(
        f'<g transform="rotate({a} {x + w / 2} {y + h / 2})">'
        + rect(x, y, w, h, ["#1a1222", "#161020", "#1e1528", "#140e1c"][i % 4], rx=26)
        + path(f"M{x + 16} {y + 30}V{y + 16}h{w * .6}", stroke="#ffffff", width=4, extra=' stroke-opacity=".04" stroke-linecap="round"')
        + path(f"M{x + 20} {y + h - 10}h{w - 40}", stroke="#000000", width=8, extra=' stroke-opacity=".3" stroke-linecap="round"')
        + "</g>"
        for i, (x, y, w, h, a) in enumerate(chunks))
    write("ground/rubble", (0, 0, 800, 800), 0.64, "\n".join([
        rect(0, 0, 800, 800, "#08050c"),
        '<g id="tile">', rubble,
        path("M180 180l60 40 40-20M560 400q30 40 80 30M140 600l30-40 50 10", stroke="#2a2036", width=8, extra=' stroke-linecap="round"'),
        "</g>", tiles]))
    write("ground/lip", (0, 0, 200, 60), 1.28, "\n".join([
        rect(0, 26, 200, 34, "url(#shadow)"),
        path("M0 6h60l8 4h50l6-3h76v24H0z", fill="#3a3050"),
        path("M0 6h60l8 4h50l6-3h76v12H0z", fill=LAVENDER),
        path("M0 9h56M132 10h60", stroke="#f0ecfa", width=3, extra=' stroke-linecap="round"'),
        path("M20 22l10 6M96 20l-6 8M150 22l12 4", stroke="#241c34", width=4, extra=' stroke-linecap="round"'),
    ]))

    # Edges: the bright strip where the Plon can stand, and a dim one on walls and roofs.
    write("ground/busbar", (0, 0, 300, 96), 1.28, "\n".join([
        rect(0, 44, 300, 52, "url(#shadow)"),
        rect(0, 5, 300, 42, "url(#face)"),
        path("M10 12h120m30 0h130", stroke="#ffffff", width=4, extra=' stroke-linecap="round" stroke-opacity=".7"'),
        rect(136, 2, 28, 50, "url(#face)", rx=5),
        path("M135 5v42M165 5v42", stroke="#4a4064", width=3),
        rivets("M150 16v28", 14, 6, "#4a4064", "1"),
        path("M20 36h100M190 36h90", stroke=CYAN, width=5, extra=' stroke-linecap="round" stroke-opacity=".35"'),
    ]))
    for side, x in (("start", 0), ("end", 40)):
        flip = ' transform="translate(40 0) scale(-1 1)"' if side == "end" else ""
        write(f"ground/busbar-{side}", (0, 0, 40, 96), 1.28, "\n".join([
            f"<g{flip}>", rect(6, 44, 34, 52, "url(#shadow)"), rect(20, 5, 20, 42, "url(#face)"),
            rect(2, 2, 26, 52, "url(#face)", rx=7), path("M29 5v42", stroke="#4a4064", width=3),
            rivets("M15 16v30", 15, 6, "#4a4064", "1"), "</g>"]))
    write("ground/grating", (0, 0, 200, 64), 1.28, "\n".join([
        rect(0, 30, 200, 34, "url(#shadow)"),
        rect(0, 4, 200, 30, "#2a2140"),
        rect(0, 4, 200, 9, LAVENDER),
        path("M10 18l16 14M50 18l16 14M90 18l16 14M130 18l16 14M170 18l16 14", stroke="#8a80a8", width=6, extra=' stroke-linecap="round"'),
        path("M0 33h200", stroke="#8a80a8", width=4),
    ]))
    write("ground/trim", (0, 0, 200, 44), 1.28, "\n".join([
        rect(0, 18, 200, 26, "url(#shadow)"),
        rect(0, 3, 200, 18, "#2e2442"),
        rect(0, 3, 200, 6, "#6a5e8a"),
        rivets("M20 15h170", 40, 6, "#8a80a8", ".8"),
    ]))


if __name__ == "__main__":
    machines()
    far()
    walls()
    smalls()
    landmarks()
    ground()
