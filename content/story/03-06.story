# 生き残り: Pirra draws out the Morvane's helmsman. Here a wrong answer is a wrong thing to say.

flag knocked saw_boots saw_bed asked_why asked_bell

save 1 "夜のにしん亭"
call after_3_5
set stage = 1
bg tavern_night
music off
sound fire loop
床の戸の前に、膝をついた。
    この下に、父の最後の夜を知っている人がいる。
commands
    - ドアを開ける
        if knocked
            break
        sound lock
        内側から、掛け金が下りている。
        marga: あたしが行っても、合図をしないと開けないんだよ。
    - 呼ぶ
        if knocked
            pirra: （掛け金は外れた。あとは、わたしが開けるだけ）
        else
            choice "戸をいくつ叩こう？"
                - 一つ
                    sound thud
                    返事はない。これでは、樽と同じだ。
                - 三つ
                    sound knock
                    wait 1.5
                    長い間があって、下から三つ、返ってきた。
                        聞こえた。わかった。そのとおりにする。
                    sound lock
                    set knocked
                - 開くまで叩く
                    tavrin: よしな。借金取りじゃないんだ。
    - 手帳
    - think
sound creak

save 2 "にしん亭の地下"
set stage = 2
bg cellar_night slide_down
music mysterious
show rook.shock center wipe_down
ろうそくの向こうで、やせた男の人が立ち上がった。
    その目は、わたしの顔ではなく、外套を見ていた。
rook: {slow}……船、長。{plain}
pirra: 娘の、ピラです。港務所の調査員をしています。
rook.sad: ……そうか。あの、小さい。
    ……帰ってくれ。自分は、死んだ。
commands until asked_why and asked_bell and saw_bed
    - 話す
        menu "ルークに聞く"
            - なぜ死んだふりを
                rook.sad: ……言えない。
                答えるかわりに、目が天井へ動いた。
                    マルガさんの足音が、行ったり来たりしている。
                set asked_why
            - 樽のこと
                pirra.normal: 樽は、朝まで立派に鳴らしていましたよ。
                    あの夜、迷った船は一艘もありません。
                rook.normal: ……そうか。三時間、空いた。それが、気がかりで。
                rook: ……干潮に、船は動かない。わかっていても。
                set asked_bell
            - back
    - 見る
        hide
        look cellar_night
            - bed 寝床
                毛布の角が、島の寝台と同じようにそろえてある。
                    枕の下から、*丸めた紙*の端がのぞいていた。
                set saw_bed
            - boots 長靴
                つま先を階段へ向けて、そろえてある。
                    いつでも出ていけるように。
                set saw_boots
            - casks 樽
                酒樽が六つ。栓には、どれも埃が積もったままだ。
                    こんな場所に二晩いて、一滴も飲んでいない。
            - candle ろうそく
                受け皿の横に、黒パンが半分。三つに切ってある。
            - back
        show rook.sad
    - 手帳
    - think

save 3 "にしん亭の地下"
set stage = 3
music grave
pirra: （問い詰めたら、この人は閉じてしまう。
    ひとつずつ、荷物を下ろしてもらおう）
questioning 5 4
rook.stern: ……自分が生きていると、困る人が出る。
deduce "ルークが守っているのは？"
    - 自分の命
        rook.sad: ……そんなものは、惜しくない。
        call miss
        again
    - マルガ
        call hit
    - 潮見
        rook.stern: ……顔も、知らない。
        call miss
        again
pirra.normal: 手紙が来たんですね。証言すれば、マルガさんに害が及ぶと。
rook.shock: …………。
pirra: あの人はいま、港務所の調査員ふたりと、
    のし棒一本で守られています。町でいちばん安全です。
rook.sad: ……話すことは、ない。調書のとおりだ。
    船長は、酔っていた。
choice "なんと返そう？"
    - 嘘つき、となじる
        pirra.stern: 嘘です！　あなたのせいで、母は……！
        ルークさんは、殴られるのを待つように目を閉じた。
            違う。この人は、責められたがっている。
        call miss
        again
    - 父は酒が飲めなかった
        call hit
    - そうですか、と引く
        pirra: （ここで引いたら、この人はまた十八年黙る）
        call miss
        again
pirra.sad: ケーキひと切れで、真っ赤になる人でした。
    同じ船にいたあなたが、知らないはずありません。
rook: ……知っている。
pirra: （知っていて、黙っていた。父が酔っていなかったら、
    この人にとって、何が困るんだろう）
deduce "ルークが恐れているのは？"
    - 銀を盗んだと知れること
        rook.stern: ……箱には、触ってもいない。
        call miss
        again
    - 自分が沈めたということ
        call hit
    - 町の人の仕返し
        rook.sad: ……されたほうが、楽だった。
        call miss
        again
pirra: 三つの合図は、舵取りのもの。
    あの夜、舵を握っていたのは、あなたなんですね。
sound heartbeat
rook.sad: ……水先案内が、急病で来なかった。だから、自分が。
    船尾の灯を、重ねて。ずっと、重ねていた。なのに。
rook: ……目が、おかしかったんだ。緑の灯が、揺れて見えた。
    {slow}こっくり、こっくり{plain}と。めまいを、隠して、舵を。
rook.shock: 酔っていたのは、自分の目だ。自分が、八人を。
present "その灯の正体を示すものは？"
    - letter
        cutin portrait
        call hit
    - counterfoil
        pirra: （これは箱の話。いま要るのは、灯の話だ）
        call miss
        again
    - else
        rook.sad: ……なぐさめは、いい。
        call miss
        again
music resolve
pirra.stern: 先月、同じ岩に船が乗りました。その手口の手紙です。
    導灯を隠して、小舟の帆柱に、にせの緑の灯を上げる。
pirra: その船長も言いました。灯が*うなずいていた*と。
    ルークさん。灯は、本当に揺れていたんです。
pirra.sad: あなたの目も、舵も、正しかった。
questioning end
link morvane

save 4 "にしん亭の地下"
set stage = 4
music off 2
show rook.shock
ルークさんは手紙を三度読んだ。
    それから両手で顔をおおって、長いあいだ動かなかった。
music graceful_piano
bg black dots
sound waves loop
rook: ……沈んだあと、板が一枚、浮いていた。ひとり分の。
    船長は、自分を押し上げて、その外套をかけた。
rook: 薬箱の気つけの酒を、口に流しこんでくれた。
    「おれは飲めんから、おまえが飲め」と。笑って。
rook: ……それから、手を離した。
rook: 浜で拾われて、ひと月、熱が続いた。
    うわごとで言ったらしい。*「船長が、酒を」*と。
rook: 起きたときには、調書ができていた。
    違うと言えば、残るのは、自分の舵だ。……言えなかった。
sound off
bg cellar_night dots_inverse
show rook.sad
rook: ……すまない。すまない。すまない。
choice "なんと言おう？"
    - まだ許せません
        pirra.sad: すぐには、許せません。十八年は長すぎます。
            だから生きていてください。許せるようになるまで。
    - 父の話をありがとう
        pirra.sad: 父が最後に笑っていたなんて、知りませんでした。
            あなたが生きていたから、聞けました。
pirra.normal: 再調査で、いまの話をしてくれますか。
sound knock
ルークさんは、そばの樽を、こぶしで三つ叩いた。
fade out 2

sub rally
    ろうそくの芯が、じじ、と鳴った。
        待とう。この人の言葉は、遠くから歩いてくる。
    if progress == 0
        pirra: （わけを聞いたとき、この人は天井を見た）
    elif progress == 1
        pirra: （責めるのでも、引くのでもなく、知っている事実を）
    elif progress == 2
        pirra: （船長のせいでないなら、次に疑われるのは舵取りだ）
    else
        pirra: （うなずく灯の作り方は、潮見の手紙に書いてある）

think hair
    voice woman_hmm
    if stage <= 1
        if knocked
            pirra: （深呼吸。……ドアを開けよう）
        else
            pirra: （まず呼んでみよう。この人の言葉は、いつも三つ）
    elif stage == 2
        pirra: （わけと、鐘のことを聞こう。
            それに、さっきから背中で寝床を隠している）
    elif stage == 3
        if progress == 0
            pirra: （「見つかったら、あんたが困る」。そう言われた人がいた）
        elif progress == 1
            pirra: （わたしは父について、確かなことをひとつ知っている）
        elif progress == 2
            pirra: （三つ打ちは、船で何をする人の合図だった？）
        else
            pirra: （こっくり、こっくり。九月の事件と同じだ。
                あの手口が書かれたものを見せよう）
    else
        pirra: （正しい答えは、ない。本当に思ったことを言おう）
