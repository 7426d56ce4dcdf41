"""Building blocks. A sound is a list of samples at RATE; a curve is a number or a function of time in seconds."""

import math
import random
import subprocess
import tempfile
import wave
from array import array

RATE = 22050
TAU = 2 * math.pi

SINE = (1,)
BRASS = tuple(1 / n for n in range(1, 11))
ORGAN = (1, 0.8, 0.6, 0.45, 0, 0.3, 0, 0.25)


def times(seconds):
    return [i / RATE for i in range(round(seconds * RATE))]


def as_curve(value):
    return value if callable(value) else lambda t: value


def line(*points):
    """The curve through (time, value) points, level before the first and after the last."""

    def at(t):
        for (t0, v0), (t1, v1) in zip(points, points[1:]):
            if t < t1:
                return v0 + (v1 - v0) * max(0, t - t0) / (t1 - t0)
        return points[-1][1]

    return at


def strike(decay, attack=0.002):
    """The envelope of something hit."""
    return lambda t: min(1, t / attack) * math.exp(-t / decay)


def hold(seconds, attack=0.015, release=0.05):
    """The envelope of something blown or sung."""
    return line((0, 0), (attack, 1), (seconds - release, 1), (seconds, 0))


def hertz(note):
    """The pitch of a note named like "C4" or "F#5"."""
    step = "C C# D D# E F F# G G# A A# B".split().index(note[:-1])
    return 440 * 2 ** (int(note[-1]) - 4 + (step - 9) / 12)


def noise(seconds):
    return [random.uniform(-1, 1) for _ in times(seconds)]


def tone(seconds, pitch, harmonics=SINE):
    pitch, phase, out = as_curve(pitch), 0, []
    for t in times(seconds):
        frequency = pitch(t)
        phase += TAU * frequency / RATE
        out.append(sum(a * math.sin(n * phase) for n, a in enumerate(harmonics, 1) if n * frequency < RATE / 2))
    return out


def ring(seconds, *modes):
    """A struck body; each mode is (pitch, level, decay)."""
    return mix(*(gain(shape(tone(seconds, pitch), strike(decay)), level) for pitch, level, decay in modes))


def band(sound, centre, q=1.0):
    """A band-pass filter whose centre may move."""
    centre, s1, s2, out = as_curve(centre), 0, 0, []
    for i, x in enumerate(sound):
        g = math.tan(math.pi * centre(i / RATE) / RATE)
        passed = (s1 + g * (x - s2)) / (1 + g * (g + 1 / q))
        s1, s2 = 2 * passed - s1, s2 + 2 * g * passed
        out.append(passed / q)
    return out


def shape(sound, envelope):
    """Applies an envelope, and closes the last milliseconds so that no layer ends on a click."""
    closing = 0.008 * RATE
    return [x * envelope(i / RATE) * min(1, (len(sound) - 1 - i) / closing) for i, x in enumerate(sound)]


def gain(sound, factor):
    return [x * factor for x in sound]


def peak(sound, level=1.0):
    return gain(sound, level / max(map(abs, sound)))


def at(seconds, sound):
    return [0.0] * round(seconds * RATE) + sound


def mix(*sounds):
    out = [0.0] * max(map(len, sounds))
    for sound in sounds:
        out[: len(sound)] = map(sum, zip(out, sound))
    return out


def wrap(sound, seconds):
    """Folds what lies beyond the given length back onto the start, which makes a seamless loop."""
    length = round(seconds * RATE)
    return mix(*(sound[i : i + length] for i in range(0, len(sound), length)))


def effects(sound, chain):
    """Runs a sox effects chain."""
    raw = ["-t", "f32", "-r", str(RATE), "-c", "1", "-"]
    samples = array("f", peak(sound, 0.25)).tobytes()
    done = subprocess.run(["sox", "-R", "-V1", *raw, *raw, *chain.split()], input=samples, stdout=subprocess.PIPE, check=True)
    return peak(array("f", done.stdout).tolist())


def arena(sound, wet=-4):
    """The echo of the building."""
    return effects(sound, f"pad 0 1.4 reverb 68 60 100 0 25 {wet}")


def speak(text, voice, stretch=1.0, pitch=None):
    settings = ["--setf", f"duration_stretch={stretch}"] + (["--setf", f"int_f0_target_mean={pitch}"] if pitch else [])
    with tempfile.NamedTemporaryFile(suffix=".wav") as file:
        subprocess.run(["flite", "-voice", voice, *settings, "-t", text, "-o", file.name], check=True)
        with wave.open(file.name) as spoken:
            rate, samples = spoken.getframerate(), array("h", spoken.readframes(spoken.getnframes()))
    return effects(samples, f"speed {rate / RATE} silence 1 0.005 0.3%")
