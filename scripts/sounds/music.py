"""The organ, the chimes and the small sounds of the interface."""

from crowd import murmur, roar
from rink import burst, splinters, thump, whoosh
from synth import *


def organ(note, seconds):
    pipes = tone(seconds, lambda t: hertz(note) * (1 + 0.004 * math.sin(TAU * 6.5 * t)), ORGAN)
    return shape(pipes, hold(seconds, 0.012, 0.04))


def bell(note, seconds):
    pitch = hertz(note)
    return ring(0.9, (pitch, 1, 0.12 + seconds / 3), (pitch * 2, 0.3, 0.09), (pitch * 3.01, 0.12, 0.04))


def play(instrument, beat, score):
    """A score is a row of notes such as "C4 E4+G4:2": "+" makes a chord and ":" gives a length in beats."""
    now, notes = 0, []
    for step in score.split():
        chord, _, beats = step.partition(":")
        seconds = beat * float(beats or 1)
        notes += [at(now, instrument(note, seconds * 0.92)) for note in chord.split("+")]
        now += seconds
    return peak(mix(*notes))


def organ_riff():
    tune = "C4+E4 G3 C4+E4 G3 D4+F4 A3 D4+F4 A3 E4+G4 B3 F4+A4 C4 G4+B4 A4 B4 C4+E4+G4+C5:4"
    return arena(play(organ, 0.19, tune), wet=2)


def victory():
    return arena(mix(play(organ, 0.13, "C4 E4 G4 E4+C5:2 F4+A4 G4+B4 C4+G4+C5+E5:7"), at(0.6, gain(roar(2.2), 0.45))))


def defeat():
    return arena(play(organ, 0.26, "G4+D#4 F4+D4 D#4+C4 D4+B3 C3+G3+C4:4"))


def gold():
    return arena(mix(play(bell, 0.045, "C5 E5 G5 C6 E6 G6:5"), gain(whoosh(0.45, 1500, 7000, 0.7), 0.25)), wet=-6)


def your_turn():
    return arena(play(bell, 0.11, "G5 C6+E6:2"), wet=-9)


def card_focus():
    return mix(whoosh(0.18, 700, 2800, 0.6), at(0.09, ring(0.15, (880, 0.4, 0.03))))


def card_drag():
    return mix(whoosh(0.22, 4200, 2200, 0.25), gain(splinters(0.18, 10), 0.2))


def card_draw():
    return mix(whoosh(0.14, 1600, 4200, 0.7), at(0.11, gain(burst(0.04, 1800), 0.6)))


def tap():
    return mix(thump(0.09, 900, 520), gain(burst(0.02, 3000), 0.3))


def tab():
    return mix(whoosh(0.14, 2400, 800, 0.3), gain(thump(0.1, 520, 330), 0.5))


def pack_open():
    tear = mix(splinters(0.4, 120), gain(whoosh(0.4, 1500, 5000), 0.6))
    return arena(mix(tear, at(0.35, thump(0.3, 260, 90)), at(0.35, play(bell, 0.05, "G4 C5 E5 G5 C6+E6:5"))), wet=-7)


def card_reveal():
    return arena(mix(card_draw(), at(0.1, play(bell, 0.06, "E5 B5:2"))), wet=-10)


def coins():
    def coin():
        pitch = random.uniform(2200, 3300)
        return ring(0.3, (pitch, 1, 0.05), (pitch * 1.52, 0.6, 0.04), (pitch * 2.4, 0.3, 0.02))

    return mix(*(at(0.055 * i + random.uniform(0, 0.02), gain(coin(), 1 - i / 10)) for i in range(8)))


def concourse():
    """Loops: slow chords over the crowd, as heard from outside the hall."""

    def pad(note, seconds):
        voices = mix(*(tone(seconds + 2, hertz(note) * tuning, (1, 0.3, 0.12)) for tuning in (0.998, 1.002)))
        return shape(voices, hold(seconds + 2, 1.5, 2))

    chords = play(pad, 4, "A2+E3+C4+B4 F2+C3+A3+G4 C3+G3+E4+G4 G2+D3+B3+A4")
    return mix(wrap(chords, 16), peak(murmur(16), 0.55))
