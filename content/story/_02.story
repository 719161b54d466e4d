# Title 2: the evidence, and the notebook as each section finds it.

item slip "計量票"
    月曜　入庫　百袋　五千キロ
    木曜　出庫　百袋　四千五百キロ
    木曜は九時半に封印を切り、
    十一時に計量を終えた。
item beans "コーヒー豆"
    倉の袋から採った生豆。
    よく乾いていて、混ぜ物はない。
    どの袋も、きっかり四十五キロ。
item poise "にせのおもり"
    計量所の床下にあった。
    刻印は十キロだが、実際は九キロ。
    底をくりぬき、黒い蝋でふさいである。
item fluff "赤い毛くず"
    にせのおもりの蝋についていた。
    深紅のビロードの毛らしい。
item telegram "電報の控え"
    ガスパルから保険会社あて。
    「マメ五〇〇キロ　ヌスマレタ」
    受付は木曜の九時十分。

person marga "マルガ"
    酒場にしん亭の女将。五十四歳。
    モルヴェイン号で夫を亡くした。
    if diet_marga
        月曜に八十キロ、木曜に七十二キロ。
person nico "ニコ"
    オルムの孫娘。十二歳。
    いまは八時に寝かされている。
    if diet_nico
        月曜に四十キロ、木曜に三十六キロ。
person yost "ヨスト"
    渡し守。二十七歳。
    潮見にそそのかされ、にせの灯を掲げた。
    償いに、夜は灯台で働いている。

flag diet_marga diet_nico

sub before_2_1
    call know_title_1
    link gaspar

sub after_2_1
    call before_2_1
    give slip beans
    meet gaspar
    link selma fenn

sub after_2_2
    call after_2_1
    meet fenn
    note steelyard
    link visits

sub after_2_3
    call after_2_2
    set diet_marga
    set diet_nico
    link marga nico

sub after_2_4
    call after_2_3
    give poise fluff
    link poise

sub after_2_5
    call after_2_4
    give telegram
