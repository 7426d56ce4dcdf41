"""The voice over the loudspeakers."""

from synth import *

CALLS = {
    "shot": ("He shoots!", "Here comes the shot!", "He winds up, and fires!"),
    "gold": ("Here comes the star!", "What a player!", "The crowd loves this one!"),
    "knockout": ("What a hit!", "Into the boards!", "That one had to hurt!", "Big collision!"),
    "idle": ("What a night for hockey.", "It is anybody's game.", "The coach is thinking hard.", "Listen to this crowd."),
    "enter": ("Fresh legs on the ice.", "Over the boards he comes."),
}


def call(text):
    loudspeaker = "highpass 170 equalizer 2600 1q 6 compand 0.004,0.08 -60,-60,-35,-18,0,-10 0 -20 0.004 echo 0.8 0.7 170 0.16"
    return arena(effects(speak(text, "rms", stretch=0.92, pitch=128), loudspeaker), wet=-10)
