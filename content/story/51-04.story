# 猫の台帳: Dravel names the thief, reads her figures correctly and draws the wrong conclusion.

flag saw_bed saw_floor read_rise read_drop read_hours

save 1 "計量所"
call after_51_3
set stage = 1
bg weighhouse_works wipe_left
music everyday
梅の花の足あとと聞いて、私は計量所へ向かった。
    予備の網は証拠品なので、けさの髭は少々セイウチである。
sound chain
shake vertical 3
中は戦場だった。防波堤の石が、朝から晩まで
    大秤に載っては降り、載っては降りている。
show fenn.sad
fenn: フ、フンドーですか。お昼前に来て、もう出かけました。
    このごろ、ごはんのときしか帰らないんです。
hide
look weighhouse_works until saw_bed and saw_floor
    - cat 猫の寝床
        大秤の台の隅に、石に追いやられた座布団がひとつ。
            主は留守で、*灰色の抜け毛*ばかりが積もっている。
        fenn: 石を量るたびに、どいてもらっていて。
            工事が始まってから、昼寝もできないんです。
        set saw_bed
    - floor 床板
        餌の皿のまわりに、乾いた*砂*が散っている。
            白くて細かい。町の石畳には、ない砂だ。
        set saw_floor
    - scale 大秤
        がしゃん、ごとん。一日に三百回だという。
            私なら三回で家出する。
    - books 台帳の棚
        fenn: 最近、ガスパルさんが物差しを持って見に来ます。
            ぼ、ぼく、また何かされるんでしょうか。
        dravel: 一年ほど、楽しみにお待ちなさい。

save 2 "計量所"
set stage = 2
show fenn.stern right
fenn: ど、泥棒？　うちの子が？　ありえません。
    塀にのぼるのも三回に一回は失敗する子です。
music pursuit
questioning 5 2
present "フンドーが現場にいた証拠は？"
    - hairnet
        call hit
    - else
        fenn.normal: そ、それは猫には重すぎます。
        call miss
        again
座布団の毛と並べると、見分けがつかなかった。
    窓口の台より低く、タヴリン君の腹を渡る樽。すべて合う。
fenn.shock: で、でも、わざわざ五十三段ものぼって、網なんて。
deduce "猫が髭あてに引かれたわけは？"
    - 魚の網に似ている
        fenn.normal: 網には興味がないです。中身だけです。
        call miss
        again
    - 髭油の蜜蝋の匂い
        call hit
    - 私を慕っている
        fenn.sad: ……す、すみません。
        call miss
        again
dravel: にせのおもりの蝋を、床板ごしに嗅ぎあてた鼻ですからな。
questioning end
link fundo

save 3 "計量所"
set stage = 3
music grave
fenn.sad: ……じつは、ぼくも、おかしいと思ってたんです。
    こ、これを見てください。
sound paper
note cat_book
fade out
fullscreen
    フンドー（雄・推定五歳）　計量台帳
        >
        二月一日　八・二キロ
        三月一日　八・四キロ
        四月五日　八・九キロ
        四月六日　帰らず
        四月七日　八・五キロ　七時に帰宅
        四月八日　八・五キロ　七時五十分
        四月九日　八・四キロ　八時四十分
        四月十日　八・四キロ　九時半
fade in
music thinking
commands until read_rise and read_drop and read_hours
    - 解読
        menu "どこを読む？"
            - 二月からの増え方
                fenn.normal: *九週間*で七百グラム。餌は増やしていません。
                    おなかのあたりだけ、丸くなって。
                dravel: 冬とは、そういうものです。私にも覚えがある。
                set read_rise
            - 四月六日の前後
                dravel.stern: ひと晩帰らず、*四百グラム*減っておる。
                fenn.sad: なのに、食べる量は倍になったんです。
                    おもりは三回検査しました。今度は、本物です。
                set read_drop
            - 帰宅の時刻
                fenn.normal: 帰るのは日に一度。食べると、すぐ出ていきます。
                    きのうは十時二十分、きょうは十一時十分でした。
                dravel: 日ごとに遅くなる。不良の始まりですな。
                set read_hours
            - 「雄」の字
                fenn.normal: 拾ったとき、父が「この面がまえは雄だ」と。
                    毛が深いので、た、確かめたことはないです。
            - back
    - 手帳
    - 整理する
    - think
set stage = 4
questioning 5 1
deduce "台帳と盗みを重ねると？"
    - 太りだして盗みを始めた
        fenn.normal: 二月と三月は、一件も起きていません。
        call miss
        again
    - 軽くなった日に始めた
        call hit
    - 何の関わりもない
        dravel: （いや。最初の被害、ニコ君の手袋は何日だった？）
        call miss
        again
questioning end
dravel.stern: 盗みは七日から。すべては、帰らなかった六日の夜に
    始まっておる。その晩、彼の身に何かがあった。
hide
show dravel_think
急にやせ、家に寄りつかず、毎日どこかへ贈り物を運ぶ男。
    六十一年の人生経験が、ひとつの答えを告げていた。
hide dravel_think
show fenn.shock
music graceful_piano
dravel.sad: フェン君。気をたしかに。……これは、*恋*です。
fenn: こ、恋！
dravel: それも、相当に金のかかる相手ですぞ。
fenn.sad: ぼ、ぼくより先に……。
計算は、どこもまちがっていなかった。
    それだけは、のちの世のために書き添えておきたい。
fade out

sub rally
    fenn.normal: お、落ち着いて。目盛りは逃げません。
    if stage == 4
        fenn: 被害の一覧の、いちばん上の日付はいつですか。
    elif progress == 0
        fenn: 毛のついた物があれば、座布団と比べられます。
    else
        fenn: うちの子の好きな匂いなら、去年お話ししました。蝋です。

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （本人が留守なら、寝床と、皿のある床を見ましょう）
    elif stage == 2
        if progress == 0
            dravel: （灰色の毛なら、私も十一本ばかり持っておる）
        else
            dravel: （この髭のつやは、蜜蝋のたまもの。はて、蝋といえば）
    elif stage == 3
        dravel: （増え方、減り方、帰る時刻。三つとも読むことです）
    else
        dravel: （目方が落ちたのは七日。手帳の被害の一覧は、何日から？）
