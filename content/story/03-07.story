# 結末: the watch, the third letter with its knot uncut, and the note that kept Tavrin ashore.

flag read_threat read_time read_twine recalled_words recalled_type recalled_twine

save 1 "にしん亭の地下"
call after_3_6
set stage = 1
bg cellar_night
music graceful_piano
盗み聞きは趣味じゃないが、床板が薄かった。
    俺が降りていくと、ルークは首から何かを外すところだった。
bg bg057 iris
rook: ……外套の、ポケットにあった。外套は、奥さんに返した。
    これだけは、返しに行けなかった。
sound item
give watch
へこんだ銀の*懐中時計*。針は、十一時四十分で止まっている。
rook: 毎日、磨いた。ねじは、巻いていない。
    ……自分が動かして、いいものじゃない。
pirra: ……あったかい。
pirra: まだ、巻かないでおきます。
    父の名前が、あの丘に刻まれる日まで。

save 2 "にしん亭の地下"
bg cellar_night
music mysterious
show rook left
show pirra_live right
rook: ……それと、これを。十日前、堂の戸口にあった。
sound paper
fullscreen
    君が証言すれば、にしん亭の女将が店を失う。
        霧の夜を待ち、溺れたことにして町を去れ。
        十六日なら、干潮は二十二時七分。
        舟は砂に伏せ、鐘の綱には洞の樽を吊るせ。
        霧のあいだ、鐘を絶やしてはならない。
        峠の先で暮らせるだけの金を添える。
        >
        >　　　　　　　　　　　　　　　　　　　　潮見
link tidereader
commands until read_threat and read_time and read_twine
    - 解読
        menu "どこを調べる？"
            - おどし文句
                tavrin.stern: 人をおどしておいて、霧の中の船の心配か。
                    おまけに路銀つきだ。
                pirra.sad: 悪い人なのか、やさしい人なのか、わかりません。
                    それがいちばん、気味が悪いです。
                set read_threat
            - 干潮の時刻
                pirra.stern: 潮汐表は二十二時ちょうど。また*七分*遅れています。
                rook: ……いや。手紙のほうが、合っていた。
                    水が止まったのは、七分すぎだ。
                set read_time
            - 手紙のひも
                tavrin: ひもが、輪のまま残ってるな。
                rook: ……船乗りは、綱を切らない。紙を細く巻いて、抜いた。
                sound item
                give knot
                手紙を輪に戻すと、結び目の形がよくわかった。
                    小さな輪が三つ。*三つ葉*みたいな結びだ。
                rook: ……船の結びじゃない。見たことが、ない。
                pirra.shock: …………。
                新入りが、外套のポケットを上から押さえた。
                    だが俺のほうも、それを気にする余裕はなかった。
                set read_twine
            - back
    - 整理する
    - 持ち物
    - think
sound heartbeat
俺は、この結び目を知っている。
hide
show rook
rook: ……タヴリン。あの晩の病は、もう、いいのか。
十八年ぶりの会話が、見舞いの言葉だった。
tavrin.sad: ……ああ。おかげさんでな。

save 3 "慰霊の丘"
set stage = 2
fade out cross
bg hill_day cut
music off 1
sound wind loop
fade in cross
翌日。ルークは生き返り、マルガは町じゅうに謝り、
    俺は朝から丘のベンチで、煙草をひと箱灰にした。
急病。船には、そう伝わっていたのか。
    俺はあの晩、風邪ひとつひいちゃいなかった。
show tavrin_think
music thinking
commands until recalled_words and recalled_type and recalled_twine
    - 思い出す
        sound flashback
        menu "十八年前の、十一月六日"
            - 夕方、戸口にあった紙
                「*潮待ちのため、出港は明朝に延期*。アルディス」
                    俺は確かめもせず、酒場へ行った。
                あの晩、本当に酔っぱらってたのは、俺ひとりだ。
                    汽笛が聞こえたとき、立つこともできなかった。
                set recalled_words
            - その字 if recalled_words
                タイプ打ちだった。船長にしちゃ気取ってると思った。
                    最初の一字が、つまずいたみたいに下がっていた。
                set recalled_type
            - その紙のゆくえ if recalled_words
                丸めて、ひもで結んであった。ほどけなくて、歯で切った。
                    小さな輪が三つ、舌に当たった。
                紙は、その晩の煙草の火つけにした。だから誰にも言えなかった。
                    寝過ごした男の言いわけにしか、聞こえないからな。
                set recalled_twine
            - back
    - 手帳
    - 持ち物
    - think
hide
set stage = 3
questioning 3 2 quiet
present "あの紙と同じものは？"
    - knot
        call hit
    - letter
        tavrin: （下がった「潮」は同じだ。だがこいつのひもは切られてる。
            もっと、そっくりそのままのやつがある）
        again
    - else
        tavrin: （違う。タイプの字と、三つの輪だ）
        call stumble
        again
deduce "あの紙を書いたのは？"
    - アルディス船長
        tavrin: （船長は、俺が急病だと聞かされてた）
        call stumble
        again
    - 潮見
        sound shock
        gauge progress +1
        flash
        wait 1
    - 俺の記憶ちがい
        tavrin: （そう思おうとして十八年だ。もう、よそう）
        call stumble
        again
questioning off
水先案内が乗っていれば、にせの灯はひと目で見破る。
    だから俺には延期と言い、船には急病と言った。
link note
潮見は、十八年前のあの夜から、この町にいる。

save 4 "慰霊の丘"
set stage = 4
bg hill_dusk
music graceful_piano
show pirra_live
pirra: ここだと思いました。吸い殻、十九本。体に毒です。
choice "どう切り出す？"
    - 船酔いの話は嘘だ
        tavrin.sad: 水先案内を辞めたわけ、船酔いだと言ったな。ありゃ嘘だ。
        pirra: 知っています。渡し舟の上で、平気で昼寝していました。
    - 親父さんの船のことだ
        tavrin.sad: ルークの言ってた、来なかった水先案内人な。
        pirra: ……はい。ゆうべの、お見舞いの言葉で。
俺は全部話した。紙のこと、酒のこと、十八年黙ってたこと。
    話してみると、煙草一本ぶんの長さしかなかった。
tavrin: 船まで歩いて五分だ。確かめに行きゃ、よかった。
    そうすりゃ、あんたの親父さんは生きてる。
pirra.sad: ……そうかもしれません。
pirra.stern: でも、それを言う人は、これでふたり目です。
    みんな自分のせいにして、ひとりずつ黙ってしまう。
pirra: 数が合いません。沈めた人は、ひとりのはずです。
    勝手に、その人のぶんまで持っていかないでください。
tavrin.shock: …………。
pirra.smile: 大干潮の日は、沈没船まで道案内が要ります。
    十八年遅れですけど、父の船に来てくれますか。
sound bell
湾の向こうで、鐘の試し打ちが始まった。
    一つ、二つ、三つ。
tavrin.smile: 引き受けた。今度は遅刻しないよ、*ピラ*。
pirra.shock: ……いま、名前で。
tavrin.normal: 風の音だろ。
sound solved
fade out 2
fullscreen
    第三章　霧の鐘　　了

think smoke
    sound match
    if stage <= 1
        tavrin: （文句と、時刻。それから今度の手紙には、
            前の二通になかったものがついてる）
    elif stage == 2
        tavrin: （思い出せ。何が届いて、どんな字で、それをどうした）
    elif stage == 3
        tavrin: （下がった「潮」の字に、三つの輪。
            ゆうべルークから預かったものと、同じじゃないか）
    else
        tavrin: （どう切り出したって、同じ話だ。逃げるな）
