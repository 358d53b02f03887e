"""The game's music."""

from studio.mastering import Clip

from . import banners, campaign, endings, ride, siege

# The themes lie under the effects for minutes on end; the endings have the stage to themselves.
CLIPS = [
    Clip("Music_Campaign", campaign.compose, -20, loops=True),
    Clip("Music_Battle1", banners.compose, -20, loops=True),
    Clip("Music_Battle2", ride.compose, -20, loops=True),
    Clip("Music_Battle3", siege.compose, -20, loops=True),
    Clip("Music_Victory", endings.victory, -17),
    Clip("Music_Defeat", endings.defeat, -19),
]
