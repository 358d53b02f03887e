"""Notation, instruments and signal processing, shared by the music and the effects."""
