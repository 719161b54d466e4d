# What every section may call.

# How far the section has come; its think break picks the hint by it.
flag stage

# --- The notebook as a title begins. Each routine includes the one before it. ---

sub know_office
    give badge mints tidetable
    meet pirra tavrin dravel halden
    note lights

sub know_title_1
    call know_office
    give letter
    meet selma brigga yost marga orm nico
    note tides morvane tidereader

sub know_title_2
    call know_title_1
    give counterfoil
    meet gaspar fenn
    note steelyard

sub know_title_3
    call know_title_2
    give knot watch
    meet rook
    note fogbell

sub know_title_4
    call know_title_3
    give report
    note sunpath

# --- Questioning: open it with "questioning 5 GOAL", then call hit or miss for each answer. ---

sub hit
    sound right
    flash
    gauge progress +1

# An empty gauge never ends the game: rally gives a hint and three points come back.
sub miss
    sound wrong
    shake
    gauge life -1
    if life == 0
        call rally
        gauge life +3

# A section replaces this with a colleague's hint for the question at hand.
sub rally
    言葉が続かない。
        ひとつ息をついて、手帳を頭から読み返した。

# --- A deduction by itself: open it with "questioning 3 GOAL quiet", and call stumble for a wrong answer. ---

# An empty gauge brings on the section's think break, whose hint follows the stage.
sub stumble
    sound wrong
    gauge life -1
    if life == 0
        think
        gauge life +3

# --- Against the clock: open it with "negotiation TURNS", then call spend_turn for each action. ---

sub spend_turn
    gauge turns -1
    if turns == 0
        call overtime
        gauge turns +3

# A section replaces this with whatever buys more time.
sub overtime
    もう時間がない。
        それでも、あと少しだけ粘ることにした。
