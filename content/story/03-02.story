# 鐘の島: Pirra searches the belfry before the tide closes the road.

flag saw_bell saw_rope saw_bed saw_pegs tried_trap

save 1 "干潟の道"
call after_3_1
set stage = 1
bg causeway_low wipe_left
music exploring
sound gulls
十時。海が左右に引いて、砂の道があらわれた。
    朝の景色が嘘のような青空だ。
show marga
marga: 島へ行くんだろ。これ、持っておいき。
    あんた、朝から何も食べてない顔だよ。
pirra: ありがとうございます。……マルガさんは、
    ルークさんと親しかったんですよね。
marga: 週に二度、パンを届けてただけさ。十八年ね。
    *塩抜きの黒パン*。海の味がするものは、喉を通らないって。
link marga
marga.smile: あんなまずいもの、町じゃほかに誰も食べやしない。
    さ、急ぎな。潮は待っちゃくれないよ。
思ったより、しっかりしている。
    目も、赤くなかった。
hide
show tavrin_live
tavrin: 俺はここで潮を見てる。笛が鳴ったら、
    何をしてても戻れ。ここの上げ潮は、馬より速い。
choice "どこを通って行こう？"
    - 道しるべに沿って
        杭から杭へ、六百十二歩。砂は固く、歩きやすかった。
    - まっすぐ近道する
        sound splash
        三歩目で、膝まで沈んだ。
        tavrin.smile: 杭が曲がって立ってるのには、わけがあるのさ。
        pirra.sad: （ここを歩く人は、長靴が要る。覚えました）

save 2 "鐘つき堂"
set stage = 2
sound door_open
bg belfry_day iris
music off
pirra: ルークさん！　港務所の者です！
石の部屋がひとつきり。隠れる場所は、どこにもない。
    窓のかもめが、わたしを見て首をかしげた。
pirra.sad: （いない……。落ちこむのは後。時間がない）
music tension
negotiation 5
commands until saw_bell and saw_rope and saw_bed and saw_pegs
    - 見る
        look belfry_day until saw_bell and saw_rope and saw_bed and saw_pegs
            - bell 霧鐘
                zoom 1330 250 150 0.6
                わたしが三人は入れそうな鐘だ。柱に、古い決まりが彫ってある。
                    「霧の夜、この鐘を絶やすべからず」
                pirra: （……ほんの少し、*傾いたまま*止まっている）
                zoom off 0.4
                set saw_bell
                call spend_turn
            - rope 鐘の綱
                赤と白の握りは、手の形にすり減っている。
                    綱の先は、落とし戸の穴から床下へ消えていた。
                そばの予備の綱は、*切り口が真新しい*。
                    巻きのくせから見て、三メートルほど短くなっている。
                set saw_rope
                call spend_turn
            - trap 落とし戸
                if tried_trap
                    何度引いても同じだ。時間だけが減っていく。
                else
                    鉄の輪を引いたけれど、びくともしない。
                        穴に口を寄せて呼んでも、しずくの音がするだけ。
                    pirra: （下は洞になっているんだっけ。道具がないと無理だ）
                    set tried_trap
                call spend_turn
            - bed 寝台
                毛布は角をそろえて畳まれ、カップは洗って伏せてある。
                    ランプの芯も、きちんと下ろしてあった。
                枕の上の壁に、日数を刻んだ傷が並ぶ。
                    ふつうは五本ずつなのに、ぜんぶ*三本ずつ*だ。
                set saw_bed
                call spend_turn
            - pegs 壁の釘
                釘には何も掛かっていない。日焼けしていない壁が、
                    *外套*の形に残っている。
                その真下の床に、乾いた泥の輪がふたつ。
                    *長靴*を置いていた跡だ。長靴は、ない。
                set saw_pegs
                call spend_turn
            - back
    - 呼ぶ
        pirra: ルークさーん！
        鐘が、わたしの声でかすかにうなった。それだけだった。
        call spend_turn
    - 手帳
    - 持ち物
    - think
sound whistle
shake 3
遠くで、笛が鳴った。
negotiation end
sound run
bg causeway_low slide_right
帰りの六百十二歩は、数える余裕がなかった。
    最後の五十歩は、水の中だった。

save 3 "干潟の道"
set stage = 3
bg causeway_low cut
music thinking
show tavrin_live
tavrin: おかえり。……ひとりか。
pirra.sad: はい。でも、あの部屋は変です。
    聞いてもらえますか。靴の水を捨てながらですけど。
questioning 5 2
tavrin: 誰かに襲われた様子は？
deduce "ルークはどう部屋を出た？"
    - 力ずくで連れ出された
        tavrin: 人さらいが、カップを洗っていくかね。
        call miss
        again
    - あわてて飛び出した
        tavrin: あわてたやつは、毛布の角をそろえないな。
        call miss
        again
    - 支度をして自分で出た
        call hit
pirra.normal: 片づけて、灯を消して、外套を着て。
    もう戻らないつもりの人の部屋でした。
tavrin.sad: ……身投げでも、そうするぜ。舟を沖へ押し出してな。
deduce "舟に乗る気がなかった証拠は？"
    - 外套がない
        tavrin: 霧の晩だ。舟でも陸でも、外套は着る。
        call miss
        again
    - 長靴がない
        cutin strike
        call hit
    - 予備の綱が短い
        tavrin: 気にはなるが、綱なら舟でも陸でも使う。
        call miss
        again
pirra.stern: 舟では、真冬でもはだしの人です。長靴を履いたのなら、
    行き先は海じゃない。*泥の上を歩く*つもりだったんです。
questioning end
tavrin.stern: 歩けたのは、ゆうべの二十一時から二十三時。
    だが鐘は、四時まで鳴ってた。
pirra: はい。だから、数が合いません。
    島を出た人がひとり、島で鐘をついた人がひとり。
pirra.sad: 住んでいたのは、ひとりなのに。
music mysterious
tavrin.normal: ……壁の傷は、三本ずつだったと言ったな。
    あいつは鐘も三つずつ打つ。戸を叩くのも三つだ。
set knows_threes
meet rook
pirra: どうして、三つなんでしょう。
tavrin.sad: 船の合図さ。舵取りが船長に返すんだ。
    「聞こえた、わかった、そのとおりにする」
ふり返ると、道はもう、どこにもなかった。
fade out

sub overtime
    sound whistle
    笛だ。でも窓から見ると、タヴリンさんが
        ヨストさんの舟を浅瀬へ押し出している。
    pirra: （いざとなったら拾ってくれる気だ。あと少しだけ！
        鐘、綱、寝台、壁の釘）

sub rally
    tavrin: 息を整えな。見てきたのは、あんただけなんだ。
    if progress == 0
        tavrin: 寝台のまわりは、散らかってたかい。
    else
        tavrin: ヨストが言ってたろう。あいつが舟で履かないものは？

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （杭が立っているところが、道。素直に行こう）
    elif stage == 2
        if not saw_bed or not saw_pegs
            pirra: （暮らしの跡から。寝台と、壁の釘。
                あるものより、ないものを数えよう）
        else
            pirra: （あとは仕事道具。鐘と、その綱だ）
    elif progress == 0
        pirra: （畳んだ毛布、洗ったカップ。急いだ人の部屋じゃない）
    else
        pirra: （ルークさんは、舟の上ではいつも、はだしだった）
