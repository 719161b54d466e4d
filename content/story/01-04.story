# 小さな灯台守: Pirra wins Nico over. The first questioning.

flag helped asked_night asked_grandpa

save 1 "夜の岬"
call after_1_3
set stage = 1
bg cape_night_anim
music mysterious
sound wind loop
オルムさんは今夜、港務所の長椅子に泊まっている。
    灯台には、誰もいないはずだった。
pirra: （……回ってる）
光の腕が、ゆっくりと頭の上を過ぎていく。
    わたしは足音を殺して、百二十段をのぼった。
sound chain
bg bg059 iris
music graceful
女の子が、木箱の上で背伸びをしていた。
    体ぜんぶの重さをかけて、鉄の取っ手を回している。
nico "女の子": ごじゅう、なな……ごじゅう、はち……。

save 2 "夜の灯室"
bg lamproom_night
show nico.shock
voice youth_oh
nico: わっ！　だ、誰！？
    これは違うの、ちょっと遊んでただけ！
commands until helped and asked_night and asked_grandpa
    - 話す
        if not helped
            nico.stern: 話しかけないで！　数がわかんなくなる！
            pirra: （巻き上げが、まだ途中なんだ）
        else
            menu "ニコに聞く"
                - ゆうべのこと
                    nico.stern: 寝てた。なんにも知らない。
                    答えるあいだ、目はずっと南の窓を避けていた。
                    set asked_night
                - おじいさんのこと
                    nico.sad: じいちゃん、ごはん食べた？
                    pirra.smile: パイを二切れ。文句を言いながら。
                    nico: ……灯台守をやめたら、ここを出なきゃいけないんだ。
                        じいちゃん、よそじゃ三日で枯れちゃうよ。
                    set asked_grandpa
                - back
    - 押す if not helped
        pirra: 五十九から、でしたね。手伝います。
        sound chain
        取っ手は、岩のように重かった。
            ふたりで押して、八十まで。腕が笑っている。
        pirra.shock: これを、一時間ごとに……？
        nico.smile: 腰で回すんだよ。お姉さん、へたくそ。
        set helped
    - 見る
        hide
        look lamproom_night
            - lens レンズ
                小さな炎が、レンズの中で太陽になっている。
            - crate 木箱
                木箱の陰に、毛布と算数の宿題。
                    三問目の途中で、字が眠っている。
            - window 窓
                暗い海に、導灯の緑がぽつんと見える。
                    まばたきもせず、少しも動かない。
            - back
        show nico
    - 手帳
    - think

save 3 "夜の灯室"
set stage = 2
pirra.stern: ニコさん。オルムさんは明日、罪を認める書類を
    出すつもりです。本当のことを教えてください。
nico.stern: ……話すことなんか、ないもん。
music pursuit
questioning 5 3
追及です。証拠を求められたら、持ち物を選んで見せましょう。
    「信用」が尽きても、ヒントを得てやり直せます。
nico: 今夜はたまたま。いつもは、じいちゃんがやってる。
    あたしがやってたって証拠、あるの？
present "ニコが灯を守っていた証拠は？"
    - logbook
        call hit
    - mints
        nico.stern: 飴でつられる歳じゃないよ。……もらうけど。
        call miss
        again
    - else
        nico: それが何？
        call miss
        again
pirra: 春からの日誌です。そこの宿題と同じ字ですね。
    百五十六日、一時間も抜けていません。
nico.shock: か、数えたの……？
link keeper
nico.sad: ……そうだよ。だから悪いのはあたし。
    あたしが寝ちゃって、灯を止めたの。それでいいでしょ。
deduce "ニコは灯を止めた？"
    - 止めてしまった
        pirra.sad: 眠くなるのは、仕方ないです。
        pirra: （……待って。船長は、何を見て舵を取っていた？）
        call miss
        again
    - 止めていない
        call hit
    - わざと消した
        nico.stern: そんなこと、するわけないじゃん！
        call miss
        again
pirra.stern: 船長は、ぶつかる瞬間まで灯台を見ています。
    灯は回っていました。あなたは、眠らなかった。
nico.sad: …………。
show pirra_think left
pirra: （起きていた。それなのに、自分を責めている。
    この子が隠しているのは……）
hide pirra_think
deduce "ニコが隠していることは？"
    - 機械を壊した
        nico.stern: 壊れてないよ。さっき一緒に回したでしょ。
        call miss
        again
    - 灯台を抜け出した
        nico.stern: 一時間で戻れるとこなんて、どこにもないよ。
        call miss
        again
    - 窓から何かを見た
        cutin strike
        call hit
pirra: 南の窓に、おでこの跡があったそうです。
    何かを見て、でも、誰にも言えなかったんですね。
questioning end

save 4 "夜の灯室"
set stage = 3
music grave
nico.sad: ……十時半ごろ、緑の灯が消えたの。
nico: あれって思ってたら、十分くらいして、またついた。
    でも、場所がちがった。*左に跳んでた*の。
pirra: ここから見て左……東ですね。
nico: 変だってわかってた。非常の鐘を鳴らさなきゃって。
    でも鳴らしたら、人が来る。
nico: 人が来たら、じいちゃんがいないのが、ばれる。
    どうしようって思ってるうちに、船が……。
nico: 夜中の一時には、緑はもとの場所に戻ってた。
    だから夢だったことにしようって……あたし……。
choice "なんと声をかけよう？"
    - あなたは悪くない
        pirra.normal: 悪いのは、灯を動かした人です。
            十二歳にそんな天秤を持たせた、大人たちもです。
    - 次は鳴らしましょう
        pirra.normal: 次は、鳴らしましょう。
            鳴らしても何も失わないように、わたしがします。
pirra: 家族のことで黙っているのは、苦しいですよね。
    ……少しだけ、わかります。
music graceful
ニコさんは、わたしの外套で盛大に鼻をかんだ。
nico.normal: ……この外套、ぶかぶかだね。男物？
pirra.smile: お下がりなんです。さあ、毛布に入って。
    今夜の巻き上げは、わたしがやります。
nico.smile: 腰でね。
夜明けまでに、六百四十回。
    翌朝のわたしは、スプーンが持てなかった。
fade out

sub rally
    pirra.sad: （だめ、責める口調になってる。深呼吸）
    if progress == 0
        pirra: （タヴリンさんが借りてきた日誌。あの字を見せよう）
    elif progress == 1
        pirra: （船長は、回る灯台をずっと見ていた）
    else
        pirra: （この子はさっきから、南の窓だけ見ようとしない）

think hair
    voice woman_hmm
    if stage <= 1
        if not helped
            pirra: （話より先に、あの取っ手を一緒に押してあげよう）
        else
            pirra: （ゆうべのことと、おじいさんのこと。両方聞こう）
    elif stage == 2
        if progress == 0
            pirra: （毎晩ここにいた人は、毎晩何かを書いている）
        elif progress == 1
            pirra: （灯が止まっていたら、船長は灯を重ねられない）
        else
            pirra: （南の窓からは、導灯がよく見える）
    else
        pirra: （消えてから、東に現れるまで十分。
            誰かが、移動するのにかかった時間だ）
