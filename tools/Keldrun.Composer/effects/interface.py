"""Wood, parchment and brass under the pointer. Whatever has a pitch keeps to D and A, which suit every theme."""

from studio import orchestra as o
from studio.mastering import Clip
from studio.signal import curve, in_space, layer, pan, strike

from .foley import burst, coin, coins, damp, grains, phrase, steel, thud, whoosh, wood


def _room(sound):
    return in_space(sound, 0.35, 0.14)


def _hall(sound):
    return in_space(sound, 1.5, 0.35, 7000)


def _parchment(rng, seconds, crest):
    return grains(rng, seconds, 700, 1500, 7000) * curve(seconds, (0, 0), (crest, 1), (1, 0))


def button_click(rng):
    return _room(layer((0, 1, wood(rng, 587, 0.016)), (0, 0.45, thud(rng, 170, 0.016)), (0.045, 0.3, wood(rng, 1175, 0.008))))


def button_hover(rng):
    return _room(layer((0, 0.6, burst(rng, 900, 3200, 0.009, 0.006)), (0.004, 0.6, wood(rng, 880, 0.009))))


def toggle(rng):
    return _room(layer((0, 0.6, wood(rng, 740, 0.009)), (0.005, 0.15, whoosh(rng, 0.06, 1800, 3500)),
                       (0.06, 1, wood(rng, 440, 0.016)), (0.06, 0.35, steel(rng, 2100, 0.02))))


def slider_tick(rng):
    return _room(layer((0, 1, wood(rng, 880, 0.013)), (0, 0.2, damp(coin(rng, 3520), 0.05))))


def panel_open(rng):
    return _room(layer((0, 0.7, whoosh(rng, 0.26, 350, 1700, 0.6)), (0.02, 0.6, _parchment(rng, 0.24, 0.6)),
                       (0.21, 0.45, wood(rng, 294, 0.025))))


def panel_close(rng):
    return _room(layer((0, 0.7, whoosh(rng, 0.22, 1500, 300, 0.35)), (0, 0.5, _parchment(rng, 0.17, 0.25)),
                       (0.16, 0.5, wood(rng, 220, 0.025)), (0.16, 0.3, thud(rng, 110, 0.025))))


def tutorial_tap(rng):
    return _room(layer((0, 1, wood(rng, 440, 0.018)), (0, 0.5, damp(phrase(o.HARP, "A5", 0), 0.45))))


def message(rng):
    return _hall(layer((0, 0.25, _parchment(rng, 0.15, 0.4)), (0.05, 1, damp(phrase(o.HARP, "A4 D5+A5", 0.13), 1)),
                       (0.18, 0.3, damp(phrase(o.CHIMES, "D6", 0), 0.9))))


def cash_up(rng):
    return _room(layer((0, 1, coins(rng, 9, 0.38, 2700, 4300)), (0.04, 0.45, damp(phrase(o.CHIMES, "A5 D6", 0.09), 0.9))))


def cash_down(rng):
    return _room(layer((0, 0.9, coins(rng, 5, 0.2, 3500, 2300)), (0.2, 0.5, thud(rng, 130, 0.035)),
                       (0.2, 0.35, grains(rng, 0.15, 250, 2000, 6000) * strike(0.15, 0.04))))


def bonus(rng):
    return _hall(layer((0, 1, pan(damp(phrase(o.HARP, "D4 A4 D5 E5 A5 D6", 0.055), 1.5), -0.25)),
                       (0.2, 0.6, pan(damp(phrase(o.CHIMES, "D6 E6 A6", 0.09), 1.4), 0.25)),
                       (0.3, 0.25, coins(rng, 8, 0.5, 4000, 5500))))


def boost(rng):
    return _hall(layer((0, 0.5, whoosh(rng, 0.3, 250, 3500, 0.85)), (0.2, 0.7, thud(rng, 73, 0.13)),
                       (0.06, 1, phrase(o.HORNS, "A3 D4+A4", 0.14, 0.55, 0.95)),
                       (0.22, 0.3, damp(phrase(o.CHIMES, "D6 A6 D7", 0.06), 1.1))))


def building_select(rng):
    return _room(layer((0, 1, wood(rng, 294, 0.028)), (0, 0.5, thud(rng, 147, 0.035)), (0.01, 0.22, steel(rng, 1760, 0.06)),
                       (0, 0.5, damp(phrase(o.LUTE, "D4+A4", 0), 0.3))))


def building_upgrade(rng):
    hammers = ((start, 0.8, layer((0, 1, wood(rng, hertz, 0.025)), (0, 0.35, steel(rng, hertz * 5, 0.04))))
               for start, hertz in ((0, 262), (0.13, 294), (0.26, 330)))
    return _hall(layer(*hammers, (0.39, 0.6, thud(rng, 98, 0.07)),
                       (0.3, 0.6, damp(phrase(o.DULCIMER, "D4 A4 D5 A5", 0.045), 1.1)),
                       (0.44, 0.35, damp(phrase(o.CHIMES, "D6", 0), 1))))


def splash(rng):
    """The motto on the horns, over a drum and a bell."""
    return in_space(layer((0, 0.35, whoosh(rng, 0.55, 200, 2500, 0.9)),
                          (0, 0.3, pan(phrase(o.HARP, "D3 A3 D4 E4 A4 D5", 0.07), -0.4)),
                          (0.1, 1, phrase(o.HORNS, "D4 E4 D4+A4", 0.2, 1.1, 0.85)),
                          (0.5, 0.7, phrase(o.TIMPANI, "D2", 0, force=0.9)),
                          (0.5, 0.3, pan(damp(phrase(o.BELLS, "D5", 0), 2.2), 0.3))), 2, 0.5)


CLIPS = [
    Clip("Button_Click", button_click, -27),
    Clip("Button_Hover", button_hover, -38),
    Clip("Toggle", toggle, -27),
    Clip("Slider_Tick", slider_tick, -30),
    Clip("Panel_Open", panel_open, -28),
    Clip("Panel_Close", panel_close, -29),
    Clip("Tutorial_Tap", tutorial_tap, -26),
    Clip("Message", message, -22),
    Clip("Cash_Up", cash_up, -21),
    Clip("Cash_Down", cash_down, -23),
    Clip("Bonus", bonus, -19),
    Clip("Boost", boost, -18),
    Clip("Building_Select", building_select, -25),
    Clip("Building_Upgrade", building_upgrade, -21),
    Clip("Splash", splash, -18),
]
