person pirra "ピラ"
person tavrin "タヴリン"
person dravel "ドラヴェル"

# The frame that the bare window draws too.
music everyday
bg quay_dusk cut
show tavrin left cut
show pirra center cut
show dravel right cut
pirra: 霧の向こうで灯台がまたたき、最終便の汽笛が港じゅうに響いた。

# Transitions, each to a picture that has not been seen yet.
bg office_day wipe_left
show pirra.smile left wipe_up
show tavrin.stern right slide_right
bg market_day iris
bg hill_day dots
bg archive_day slide_left
bg tavern_day fade
show dravel.shock center
zoom 960 400 200 0.5
shake
zoom off 0.5
cutin portrait
fade out cross
fade in cross
霧の向こうで灯台がまたたき、最終便の汽笛が港じゅうに響いた。

bg quay_dusk_anim cut
show pirra_live center cut
pirra: 霧の向こうで灯台がまたたき、最終便の汽笛が港じゅうに響いた。
