"""The stands."""

from random import choice, uniform

from synth import *

AH = ((760, 1), (1200, 0.7), (2600, 0.25))
AW = ((520, 1), (860, 0.6), (2500, 0.08))
EH = ((560, 1), (1800, 0.7), (2600, 0.35))

CHATTER = (
    "did you see that pass along the boards",
    "we should have come an hour earlier",
    "he always goes to his left",
    "I will get the next round if you find the seats",
    "that line has been on fire all season",
    "come on now, move your feet",
)


def throat(seconds, contour):
    """One fan's voice, before the mouth gives it a vowel."""
    pitch, waver, phase, out = uniform(110, 330), uniform(3, 7), uniform(0, 1), []
    for t in times(seconds):
        phase += pitch * contour(t) * (1 + 0.02 * math.sin(TAU * waver * t)) / RATE
        out.append(phase % 1 - 0.5)
    return out


def shout(seconds, vowel, contour, envelope, spread=0.15):
    voices = mix(*(at(uniform(0, spread), shape(throat(seconds, contour), envelope)) for _ in range(36)))
    breathy = mix(peak(voices), gain(shape(noise(seconds), envelope), 0.3))
    return peak(mix(*(gain(band(breathy, centre, 3.5), level) for centre, level in vowel)))


def clap():
    return shape(band(noise(0.05), uniform(900, 2600), 1.6), strike(0.009, 0.001))


def applause(seconds, envelope):
    moments = [uniform(0, seconds) for _ in range(int(110 * seconds))]
    return peak(mix(*(at(t, gain(clap(), envelope(t) * uniform(0.3, 1))) for t in moments)))


def whistle():
    top = uniform(2100, 2900)
    return shape(tone(0.5, line((0, top * 0.7), (0.12, top), (0.35, top), (0.5, top * 0.75))), hold(0.5, 0.08, 0.15))


def roar(seconds):
    envelope = line((0, 0), (0.18, 1), (seconds * 0.45, 0.8), (seconds, 0))
    voices = shout(seconds, AH, line((0, 1), (0.3, 1.35), (seconds, 1.1)), envelope)
    whistles = [at(uniform(0.2, seconds / 2), gain(whistle(), 0.07)) for _ in range(int(seconds))]
    return mix(voices, gain(applause(seconds, envelope), 0.6), *whistles)


def cheer():
    return arena(roar(1.6))


def groan():
    return arena(shout(1.2, AW, line((0, 1.1), (0.25, 1.3), (1.2, 0.8)), line((0, 0), (0.15, 1), (0.5, 0.8), (1.2, 0))))


def murmur(seconds=10):
    """Loops."""
    phrases = [speak(text, voice) for text in CHATTER for voice in ("awb", "rms", "slt")]
    moments = [(i + uniform(0, 1)) / 16 for i in range(16 * seconds)]
    talk = mix(*(at(t, gain(effects(choice(phrases), f"speed {uniform(0.85, 1.25)}"), uniform(0.4, 1))) for t in moments))
    air = shape(band(noise(seconds + 1), 700, 0.6), lambda t: math.sqrt(hold(seconds + 1, 1, 1)(t)))
    return wrap(arena(effects(mix(peak(talk), peak(air, 0.25)), "highpass 160 lowpass 2600"), wet=4), seconds)


def chant():
    """Two stamps and a shout, four times over, swelling and dying away."""

    def stamp():
        return peak(mix(*(at(uniform(0, 0.04), mix(clap(), ring(0.15, (uniform(80, 150), 0.3, 0.04)))) for _ in range(24))))

    def bar():
        hey = shout(0.32, EH, line((0, 1.3), (0.32, 1.05)), hold(0.32, 0.04, 0.16), spread=0.05)
        return mix(stamp(), at(0.3, stamp()), at(0.6, hey))

    return arena(mix(*(at(1.2 * i, gain(bar(), level)) for i, level in enumerate((0.5, 0.85, 1, 0.7)))), wet=0)
