#!/usr/bin/env python3
"""Makes the clips under assets/sounds: all of them, or those whose names contain the argument. Needs flite and sox."""

import sys
from functools import partial
from itertools import accumulate
from pathlib import Path

import announcer
import crowd
import music
import rink
from synth import *

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sounds"

# The loudest fifth of a second of each kind of clip, in decibels below full scale. The game turns the voice down itself.
VOICE, HIGHLIGHT, CUE, DETAIL, BED = -13, -16, -19, -24, -31
CEILING = 0.8

LOOPS = {"crowd/murmur": crowd.murmur, "menu/ambience": music.concourse}

ONE_SHOTS = {
    "crowd/cheer": (crowd.cheer, CUE),
    "crowd/groan": (crowd.groan, DETAIL),
    "crowd/chant": (crowd.chant, CUE),
    "crowd/organ": (music.organ_riff, DETAIL),
    "card/smack": (rink.smack, CUE),
    "card/attack": (rink.body_check, HIGHLIGHT),
    "card/defend": (rink.block, CUE),
    "card/gold": (music.gold, CUE),
    "card/focus": (music.card_focus, DETAIL),
    "card/drag": (music.card_drag, DETAIL),
    "card/draw": (music.card_draw, DETAIL),
    "match/shot": (rink.slap_shot, CUE),
    "match/shot-return": (partial(rink.slap_shot, 780), CUE),
    "match/shot-flight": (rink.puck_flight, CUE),
    "match/shot-reflect": (rink.goal_post, CUE),
    "match/goal": (rink.goal, HIGHLIGHT),
    "match/countdown": (rink.countdown, DETAIL),
    "match/whistle": (rink.referee_whistle, DETAIL),
    "match/your-turn": (music.your_turn, DETAIL),
    "match/victory": (music.victory, CUE),
    "match/defeat": (music.defeat, CUE),
    "menu/tap": (music.tap, DETAIL),
    "menu/tab": (music.tab, DETAIL),
    "menu/pack-open": (music.pack_open, CUE),
    "menu/card-reveal": (music.card_reveal, CUE),
    "menu/coins": (music.coins, DETAIL),
} | {
    f"announcer/{kind}-{number}": (partial(announcer.call, text), VOICE)
    for kind, texts in announcer.CALLS.items()
    for number, text in enumerate(texts, 1)
}


def loudness(sound):
    window = min(len(sound), RATE // 5)
    energy = [0, *accumulate(x * x for x in sound)]
    return 10 * math.log10(max(late - early for early, late in zip(energy, energy[window:])) / window)


def level(sound, decibels):
    """Brings a sound to its loudness, rounding off the peaks that would pass the ceiling."""
    return [CEILING * math.tanh(x / CEILING) for x in gain(sound, 10 ** ((decibels - loudness(sound)) / 20))]


def trim(sound):
    """Drops the inaudible end of the echo, and makes the clip start and end on silence."""
    end = max(i for i, x in enumerate(sound) if abs(x) > 0.003)
    seconds = end / RATE
    return shape(sound[:end], hold(seconds, 0.001, seconds / 8))


def save(name, sound):
    path = FOLDER / f"{name}.wav"
    path.parent.mkdir(parents=True, exist_ok=True)
    with wave.open(str(path), "wb") as file:
        file.setparams((1, 2, RATE, 0, "NONE", ""))
        file.writeframes(array("h", (round(x * 32767) for x in sound)).tobytes())
    print(f"{name:24}{len(sound) / RATE:6.2f} s{loudness(sound):7.1f} dB   peak {max(map(abs, sound)):.2f}")


def make(name):
    random.seed(name)
    if name in LOOPS:
        return level(LOOPS[name](), BED)
    recipe, decibels = ONE_SHOTS[name]
    return trim(level(recipe(), decibels))


if __name__ == "__main__":
    for clip in [*LOOPS, *ONE_SHOTS]:
        if "".join(sys.argv[1:2]) in clip:
            save(clip, make(clip))
