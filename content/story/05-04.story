# 大干潮: the town walks the sea floor, and the false light is lit once more to guide it.

flag asked_tavrin asked_dravel saw_bow saw_breach saw_prints

save 1 "夜明け前の防波堤"
call after_5_2
take mints
set stage = 1
bg breakwater_ebb
music mysterious
sound wind loop
十一月六日、五時四十分。波の音が、しなかった。
    生まれて初めて聞く、海のない港の静けさだった。
show tavrin left
show dravel right
tavrin: 遅いぞ、ピラ。俺は三十分前からいる。
commands until asked_tavrin and asked_dravel
    - 話す
        side "誰と話す？"
            - タヴリン
                if asked_tavrin
                    tavrin.normal: いまは足もとのことだけ考えな。
                else
                    sound item
                    give mints
                    set sold_loose
                    link marga_clear
                    tavrin.normal: 袋を返す。女将は白だ。あの店は*ばら売り*で、
                        袋もひもも置いてない。
                    pirra.smile: よかった……！　あれ、でも、それなら。
                    tavrin.sad: 俺の答えは出てる。だが、外れててほしい答えでね。
                        箱を見てから、あんたが検算してくれ。
                    胸の奥で、何かが数を数えはじめた。
                        わたしは、聞こえないふりをした。
                    set asked_tavrin
            - ドラヴェル
                if asked_dravel
                    dravel.normal: 出た者と戻った者は、私がここで数えます。
                else
                    dravel.sad: 私はここで、人数の帳面をつけます。
                        泥にはまって抜けなくなる役は、今日は遠慮しましょう。
                    sound item
                    give lantern
                    dravel.normal: *ランプ*をお持ちなさい。
                        所長は、お姿が見えませんな。無理もないが。
                    set asked_dravel
            - back
    - 手帳
    - 持ち物
    - think
hide
show selma right
selma: 鐘の島へ、三番鐘の時刻を灯で送ります。決めてください。
    道が出ているのは、干潮の前後三十分。帰りに十分かかります。
set stage = 2
music thinking
questioning 5 3
deduce "潮汐表の干潮は6時20分" "ぎりぎり何時まで船にいられる？"
    - 六時四十分
        tavrin: それじゃ表どおりだ。この港の潮は、表どおりかい。
        call miss
        again
    - 六時四十七分
        call hit
    - 六時五十七分
        selma: それは道が沈む時刻です。帰りは泳ぎますか。
        call miss
        again
pirra: 本当の干潮は、七分遅れて六時二十七分。
    三十分足して、十分引きます。潮見がくれた七分です。
hide
sound foghorn
show yost.shock left
yost: まずいっす、もやが出てきた！　これじゃ船が見えない。
    赤い泥をそれたら、腰まで沈むっすよ！
低いもやが、海の底を白く埋めていく。
    見えるのは、高いところの灯だけだ。
pirra: （灯がふたつあれば、線が引ける。灯台と、もうひとつ。
    その線が、沈没船を通るようにするには）
bg chart_close slide_up
もうひとつの灯を立てる場所を、指してください。
touch chart_close
    - clay
        call hit
    - light
        tavrin: 導灯と重ねたら、水路へ出ちまう。あそこは今日も海だ。
        call miss
        again
    - channel
        tavrin: そこは水路だ。船は、もっと東にいる。
        call miss
        again
    - teeth
        yost: そこへ行くための灯っすよ！
        call miss
        again
    - else
        pirra: （灯台と沈没船を結ぶ線の上。九月にも、同じ場所を指した）
        again
bg breakwater_ebb slide_down
show yost.sad left
deduce "その場所を正確に知る人は？"
    - タヴリン
        tavrin: だいたいならな。だが今日は、一歩の狂いも困る。
        call miss
        again
    - ヨスト
        cutin strike
        call hit
    - セルマ
        selma: 書類の上でなら。
        call miss
        again
questioning end
pirra.stern: ヨストさん。九月の、あの場所に立ってください。
    緑のランプを、竿の先に高く上げて。
yost.shock: に、にせの灯を、もう一回やれって言うんすか。
pirra.smile: あの灯は、船をまっすぐ牙岩へ連れていきました。
    今日のわたしたちの行き先は、そこなんです。
yost.stern: ……東へ、六十歩。忘れたくても、忘れられなかったっす。
    今度は、ぜったい揺らさない。
hide yost slide_right

save 2 "海の底"
set stage = 3
music off 1
sound off
fade out 1
もやの上に、緑がひとつ、ともった。
岬で、五十年回りつづけた光が止まった。
    ニコさんがレンズを押さえ、まっすぐこちらへ向けている。
tavrin.stern: 水先案内人タヴリン、これよりモルヴェイン号へ向かう。
    灯台の真下に緑を背負え。それたら、しんがりの俺がどなる。
十八年遅れの号令は、よく通った。
bg bg063 cut
music resolve
fade in 2
set counted_lanterns
ランプがひとつ、またひとつ、はしごを降りていく。
    八家族と、付き添い。その付き添いが、終わらない。
魚屋さん。帽子屋さん。電信局のおばあさん。
    綱をかついだブリガさん。先頭近くに、網元の老人。
marga: 定めはないんだろ、人数に。
pirra: ひとりに、灯がひとつ。ヨストさんとわたしたちを入れて……
    *百二十四*。
灯の列に押されるように、もやが薄れていく。
    その先に、黒い船の形があった。
歩きながら、何度も振り返った。
    緑の灯は、一度もうなずかなかった。

save 3 "モルヴェイン号"
set stage = 4
bg wreck_dawn dots
music graceful_piano
六時七分。水平線が、桃色にほどけはじめた。
    海藻をまとった船が、岩にもたれて待っていた。
誰からともなく、帽子を取った。
look wreck_dawn until saw_bow and saw_breach and saw_prints
    - bow 船首
        zoom 1600 290 150 1
        船名の白い字は、まだ読めた。六つのわたしは、
            この字で読み方を覚えたのだ。
        zoom off 0.6
        tavrin.sad: 錨が出てる。岩の手前で気づいて、止めようとしたんだ。
            ……酔っぱらいにできる仕事じゃない。
        "網元の老人": 錨番は、せがれだった。……そうか。間に合わせようと、したか。
        set saw_bow
    - breach 破れ目
        船腹が、扉ほどに裂けている。奥は船倉だ。
        brigga: 骨は生きてるが、床はあやしいね。入るのは四人まで。
            残りは外で、あたしの綱を持ちな。
        set saw_breach
    - prints 足あと
        sound ominous
        濡れた砂に、長靴のあと。わたしたちは、いま着いたのに。
        大きな歩幅が一列だけ。つま先は、どれも*陸のほう*を向いて、
            岩の陰へまわりこんでいる。
        set saw_prints
    - tide 潮
        海は、はるか沖で一本の線になっている。
            あれが戻るときは、馬より速いという。
set stage = 5
music suspicion
show selma right
selma: 帰りの足あとだけ。来たときのものが、ありません。
questioning 5 1
deduce "行きの足あとがないわけは？"
    - 船に住んでいた
        selma.stern: 十八年、息を止めて？
        call miss
        again
    - 後ろ向きに歩いて来た
        selma.normal: それなら、その人はまだ中にいます。……無人です。
        call miss
        again
    - 水が残るうちに来た
        call hit
questioning end
note visitor
pirra.stern: まだ腰まで水のあるうちに、暗い海を歩いてきたんです。
    潮を、分まで知っている人にしかできません。
selma.sad: 先を越されました。証拠は、もう。
pirra: 見るまでは、わかりません。
ランプを掲げて、わたしは父の船に入った。
fade out

sub rally
    tavrin: あわてるな。潮は、あわてても待っちゃくれない。
    if stage == 5
        tavrin: 水の中を歩けば、足あとは残らないぜ。
    elif progress == 0
        tavrin: 表の時刻に七分。そこへ三十分足して、帰りの十分を引く。
    elif progress == 1
        tavrin: にせの灯があった所さ。導灯の東の、赤いところだ。
    else
        tavrin: そこに錨を打った本人が、目の前にいるだろう。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （出発の前に、ふたりと話しておこう）
    elif stage == 2
        if progress == 0
            pirra: （本当の潮は、表より七分遅い。そこから数えよう）
        elif progress == 1
            pirra: （灯台、赤泥、沈没船は、一本の線の上にある）
        else
            pirra: （九月の夜、その場所で灯を上げた人）
    elif stage <= 4
        pirra: （船首と、入口になる破れ目。それに、砂の上のあれは何？）
    else
        pirra: （足あとがつくのは、砂が水から出たあとだけ）
