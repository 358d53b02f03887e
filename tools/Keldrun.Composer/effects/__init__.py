"""The game's sound effects."""

from . import armies, elements, interface, reels

CLIPS = armies.CLIPS + interface.CLIPS + reels.CLIPS + elements.CLIPS
