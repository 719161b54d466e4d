# 結び目: Tavrin clears Marga, searches the chief's room and wishes he had not.

flag saw_jar asked_bag tried_knot asked_buyer found_twine found_type found_photo

save 1 "夜のにしん亭"
call after_5_2
set stage = 1
bg tavern_night_anim
music conversation
俺が聞く、と言ってから何日もたった。
    大干潮まで、あと七時間。先延ばしの名人も、ここまでだ。
show marga right
marga: 看板だよ。明日は百人ぶんのスープを炊くんだから。
    ……何だい、葬式みたいな顔して。
commands until saw_jar and asked_bag and tried_knot
    - 見る
        hide
        look tavern_night
            - jar 大瓶
                ハッカ飴の大瓶と、木のさじ。
                    まわりを捜したが、紙袋もひもも見あたらない。
                set saw_jar
            - counter カウンター
                明日のパンが積んである。包み紙は、検潮儀の記録紙だ。
                    上下も裏表も、おかまいなしに使ってある。
            - photo 船の写真
                進水の日のモルヴェイン号。額に埃はない。
                    自分で沈めた船を、毎朝拭けるもんだろうか。
            - back
        show marga right
    - 話す
        menu "マルガに聞く"
            - 飴をひと袋くれ
                marga.shock: あんたが飴？　袋なんてないよ。
                    うちは昔から*ばら売り*。入れ物は、お客が持ってくるの。
                tavrin: ……知らなかったな。
                marga.smile: だろうね。この町の大人は、飴を買わないもの。
                    歩いてりゃ、もらえるんだから。
                set asked_bag
                set sold_loose
            - ひもを結んでくれ
                俺は靴ひもをほどいて、足を椅子に載せた。
                marga.stern: 酔ってんのかい。……ほら。
                みごとな縦結びだった。輪はふたつ、どっちも曲がってる。
                marga.sad: 不器用で悪かったね。亭主にも、よく笑われたよ。
                set tried_knot
            - back
    - 持ち物
    - think
link marga_clear
女将は白だ。肩の荷が下りた。
    下りたはずなのに、背中が冷たくなっていく。
music thinking
set stage = 2
questioning 5 2
deduce "袋のひもを結んだのは？"
    - マルガ
        tavrin: （足もとの縦結びを見ろ）
        call miss
        again
    - ピラ自身
        tavrin: （あいつは、ほどけずに底を破ったんだ）
        call miss
        again
    - 袋をピラに渡した者
        call hit
ポケットに突っこんだきりの袋を、裏返してみた。
    ピラの字がある。あいつは持ち物に、必ず出どころを書く。
deduce "ピラに袋を渡したのは？"
    - ドラヴェル
        tavrin: （じいさんは、菓子を人にやらない）
        call miss
        again
    - ヨスト
        tavrin: （わかってて外してるな、俺は）
        call miss
        again
    - ハルデン所長
        music off
        sound heartbeat
        gauge progress +1
questioning off
marga.smile: 瓶ごと買ってくれるのは、所長さんだけさ。毎月ひと瓶。
    あの船が沈んだ月から、一度も欠かさずね。
marga: 後家の商売が立つようにって。ほんと、神様みたいな人だよ。
    ……タヴリン？　煙草、逆さだよ。

save 2 "夜の所長室"
set stage = 3
bg chief_night wipe_left
sound lock
music tension
鍵は、かかっていなかった。この部屋は、いつだってそうだ。
    誰でも相談に来られるように。
守衛が回ってくるまで、少ししかない。
    何も出るな、と思いながら家捜しをするのは初めてだった。
negotiation 4
look chief_night until found_twine and found_type and found_photo
    - jar 飴の瓶
        瓶の横に、麻ひもの玉。ルークの手紙のひもと並べた。
            太さも、撚りも、一本だけ混じった青い筋も同じだ。
        tavrin: （ひもなんて、どこにでもある）
        set found_twine
        call spend_turn
    - typewriter タイプライター
        古い型だ。公文書はいつも手書きの人だから、飾りだと思っていた。
            紙をはさんで、一字だけ打つ。
        sound typewriter
        zoom 1570 630 170 0.5
        「潮」は、つまずいたみたいに下がった。
            もう一度打った。もう一度。五回とも下がった。
        zoom off 0.4
        set found_type
        call spend_turn
    - photo 妻子の写真
        zoom 1400 626 200 0.8
        奥さんと、六つくらいの男の子。
            坊やは、おやつの紙袋を得意そうに掲げている。
        袋の口に、*三つの輪*。
        zoom off 0.4
        set found_photo
        call spend_turn
    - safe 金庫
        これも開いていた。中は、送金の受け取りばかりだ。
            七軒の遺族へ、毎月、名前を伏せて。
        八枚目は、都あて。毎月「受取人不明」で戻ってきている。
            名字を変えた母娘には、届かなかったんだ。
        call spend_turn
    - model 防波堤の模型
        小さな石を、ひとつずつ積んである。
            先っぽの導灯だけ、色が塗られていない。
        call spend_turn
negotiation end
music off
俺は、打った紙を懐に入れた。
    職員名簿は十二人。所長の名は、表紙に書いてある。
いちばん上の段、か。あの人がいつも手にしている飴の袋を、
    俺は十八年、まともに見たことがなかった。
link halden
sound door_open
wait 1

save 3 "夜の所長室"
set stage = 4
show halden
halden: おや、タヴリン。こんな夜ふけに。
music graceful_piano
choice "なんと言う？"
    - 灰皿を借りに
        tavrin: 灰皿を借りに。
        halden.smile: うちの灰皿は、ずいぶん字を打つ音がするね。
    - 聞きたいことがある
        tavrin.stern: 所長。ひとつ、聞きたいことが。
        halden.normal: うん。
        その先が、出てこなかった。
十八年前、酒びたりの俺を溝から拾って、机をくれた人だ。
    「君のせいじゃない」と、何度も言ってくれた。
あれは、なぐさめじゃなかったんだな。ただの事実だった。
halden.normal: 願書は受け取ったよ。あの子は、やはり行くんだね。
    船倉にも入るだろうか。
tavrin.sad: 先頭で入りますよ。床が抜けてようが。
halden.sad: そうだろうね。……そうだろうなあ。
所長は戸棚から、*長靴*と、何か重い包みを出した。
    それから俺の手に、飴をひとつ載せた。
halden.smile: 明日は遅刻しないように。あの子を頼むよ。
sound door_close
hide
set stage = 5
commands
    - 尾行する
        足が動かなかった。追えば、今夜で終わってしまう。
        break
    - 電話する
        受話器を上げて、戻した。警察に何と言う。
            字がひとつ下がってます、か。
        break
    - think
この紙でわかるのは、手紙を打った機械だけだ。
    鍵のない部屋の機械なら、誰にでも打てる。
十八年前の箱とあの人をつなぐ物は、海の底にしかない。
    ……それに俺は、まだ自分の計算ちがいを当てにしている。
飴を口に入れた。十八年もらい続けて、食ったのは初めてだ。
    ハッカが、ひどく目にしみた。
fade out 2

sub rally
    marga.normal: ぶつぶつ言って。答えが出てる顔だよ、それは。
    if progress == 0
        tavrin: （店が結んでないなら、袋に詰めて渡したやつだ）
    else
        tavrin: （持ち物の、飴の袋の字。読みたくないだけだろう）

sub overtime
    sound steps
    "守衛": 所長、まだお仕事ですか。お体に障りますよ。
    咳払いをひとつ返すと、足音は遠ざかった。
        ひもと、活字と、写真。見るのはそれだけでいい。

think smoke
    sound match
    if stage <= 1
        tavrin: （飴の瓶を見て、実際に買ってみる。
            それから、女将に何か結ばせてみよう）
    elif stage == 2
        tavrin: （店は袋に入れない。なら誰かが詰めて、結んで、渡した。
            出どころは、持ち物に書いてある）
    elif stage == 3
        tavrin: （机の上だ。飴の瓶、写真、タイプライター）
    else
        tavrin: （追うか、知らせるか。……どっちも、できそうにない）
