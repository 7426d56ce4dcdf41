"""Sticks, pucks, ice and horns."""

from crowd import roar
from synth import *


def thump(seconds, high, low):
    return shape(tone(seconds, lambda t: low + (high - low) * math.exp(-t / 0.03), (1, 0.4, 0.2)), strike(seconds / 5))


def burst(seconds, centre, q=0.8):
    return peak(shape(band(noise(seconds), centre, q), strike(seconds / 6, 0.001)))


def whoosh(seconds, start, end, crest=0.5):
    swell = line((0, 0), (seconds * crest, 1), (seconds, 0))
    return peak(shape(band(noise(seconds), line((0, start), (seconds, end)), 2), lambda t: swell(t) ** 2))


def splinters(seconds, count):
    moments = [seconds * random.random() ** 2 for _ in range(count)]
    return peak(mix(*(at(t, gain(burst(0.02, random.uniform(2500, 7000), 5), 1 - t / seconds)) for t in moments)))


def stick(pitch):
    return mix(burst(0.07, 2800), ring(0.2, (pitch, 0.7, 0.02), (pitch * 2.3, 0.5, 0.014)), gain(thump(0.12, 320, 140), 0.5))


def smack():
    return arena(mix(thump(0.3, 240, 75), gain(burst(0.1, 1500), 0.9), at(0.015, gain(splinters(0.3, 22), 0.35))), wet=-10)


def body_check():
    glass = shape(band(noise(0.5), 950, 4), lambda t: strike(0.14)(t) * (1 + math.sin(TAU * 26 * t)))
    boards = ring(0.5, (118, 0.5, 0.11), (187, 0.4, 0.09), (305, 0.3, 0.06))
    return arena(mix(thump(0.4, 200, 58), burst(0.16, 1100), boards, peak(glass, 0.4), gain(splinters(0.4, 30), 0.4)), wet=-8)


def block():
    return arena(mix(thump(0.2, 260, 120), gain(burst(0.1, 700), 0.7), gain(whoosh(0.35, 5000, 2500, 0.2), 0.3)), wet=-10)


def slap_shot(pitch=620):
    return arena(mix(stick(pitch), gain(whoosh(0.5, 3000, 600, 0.15), 0.3)))


def puck_flight():
    return arena(whoosh(0.7, 350, 3200, 0.75), wet=-8)


def goal_post():
    pipe = ring(1, (1180, 0.7, 0.2), (1191, 0.4, 0.25), (3130, 0.4, 0.12), (5870, 0.2, 0.05))
    return arena(mix(gain(burst(0.04, 3000), 0.7), pipe), wet=-7)


def horn(seconds, *notes):
    scoop = line((0, 0.94), (0.07, 1))
    pipes = [tone(seconds, lambda t, f=hertz(note) * tuning: f * scoop(t), BRASS) for note in notes for tuning in (1, 1.006)]
    return peak(shape(mix(*pipes), hold(seconds, 0.025, seconds / 5)))


def countdown():
    return arena(horn(0.16, "A4", "E5"), wet=-10)


def goal():
    return arena(mix(gain(burst(0.2, 900), 0.5), at(0.05, gain(horn(1.7, "C#3", "F3", "G#3"), 0.8)), at(0.1, roar(3.2))))


def referee_whistle():
    trill = tone(0.55, lambda t: 2750 + 110 * math.sin(TAU * 34 * t))
    return arena(shape(mix(trill, band(noise(0.55), 2750, 6)), hold(0.55, 0.02, 0.08)), wet=-7)
