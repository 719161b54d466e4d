# 十の箱: the chests are opened against the tide. Staying after the last bell is the ending 満ち潮.

flag saw_chests saw_seal saw_door weighed

save 1 "船倉"
call after_5_4
set sold_loose
link marga_clear
set stage = 1
bg hold_dawn iris
music mysterious
sound drip
天井の裂け目から、朝がひとすじ差していた。
    その下に、箱が積んである。一、二……十。
まっすぐ歩きだしたわたしの胸を、何かが押しとどめた。
    綱だ。入口から箱まで、壁ぞいに張り渡してある。
show tavrin.stern left
tavrin: 動くな。……足の先を照らしてみろ。
sound splash
落とした貝殻が、ゆらゆらと、どこまでも沈んでいった。
    浅い水たまりに見えた床は、真ん中がそっくり抜けていた。
pirra.shock: この綱がなかったら……。
tavrin.sad: 新品だ。けさ張ったんだな。
hide
sound bell
綱を伝って奥へ着いたとき、一番鐘が聞こえた。
    潮が底を打った。あと二十分。
music tension
negotiation 4
look hold_dawn until saw_chests and saw_seal and saw_lifeline
    - chests 木箱
        いちばん上の箱に、真新しい*針金切り*が置いてある。
            刃には、傷ひとつない。
        selma: 十箱とも、封は無事。……理解できません。
            道具まで持って来て、何もせずに帰るなど。
        set saw_chests
        call spend_turn
    - seal 封の針金
        zoom 1290 700 190 0.8
        緑に錆びた銅の針金に、港務所の鉛の封。
            藻を指でぬぐうと、結び目があらわれた。
        sound heartbeat
        輪が、ひとつ。ふたつ。……三つ。
        zoom off 0.4
        set saw_seal
        call spend_turn
    - water 水の上の綱
        綱は肋材の一本ずつに、ていねいに結んである。十一か所。
            暗い水の中では、十分はかかっただろう。
        結び目は、十一とも*三つ輪*だった。
        set saw_lifeline
        note visitor
        call spend_turn
    - door 隔壁の扉
        tavrin: その先は船長室だ。よせ、向こうは水がたまってる。
        丸窓は、泥で曇っていて見えない。
        set saw_door
        call spend_turn
negotiation end

save 2 "船倉"
set stage = 2
music pursuit
show fenn.stern left
show selma right
questioning 5 4
selma: 開けます。ただし、やり直しはききません。手順は？
deduce "最初にすることは？"
    - ふたをこじ開ける
        fenn.shock: ま、待って！　開けたら、父と同じ条件になりません！
        call miss
        again
    - 封のまま目方を量る
        call hit
    - 陸へ運び出す
        selma: 全員の前で開けるのが先です。運ぶ途中を疑われます。
        call miss
        again
sound chain
タヴリンさんが梁に秤を吊り、箱の水が切れるのを待った。
    フェンさんの指が、おもりを滑らせる。震えていなかった。
fenn.normal: 濡れた木のぶんを引いて、四十・〇キロ。
fenn.smile: ……合ってたよ、父さん。
deduce "針金のどこを切る？"
    - 結び目の真ん中
        pirra: （だめ。それは、先客が切りたかった所だ）
        call miss
        again
    - 鉛の封
        selma.stern: 封を壊せば、十八年閉じていた証明が消えます。
        call miss
        again
    - 結び目から離れた両側
        call hit
置き去りの針金切りを借りた。よく切れた。
sound item
give wire
結び目と鉛の封を、そっくり残した*封の針金*。
    破れ目の外から、たくさんの灯がのぞきこんでいる。
music off
sound creak
bg bg065 wipe_up
flash
sound shock
銀は、一枚もなかった。
    角ばった*桃色の石*が、ごろごろと朝日を浴びていた。
give stone
link chests
"網元の老人": 石……。せがれは、石を運んで死んだのか。
誰も答えなかった。マルガさんの、鼻をすする音だけがした。
music pursuit
deduce "この石はどこから来た？"
    - 沈んでから入りこんだ
        selma: 封をした箱の中へ、どうやって？
        call miss
        again
    - 都の銀行
        tavrin: この色の石は、この町でしか採れないぜ。
        call miss
        again
    - 防波堤の石材
        call hit
pirra.stern: 防波堤の御影石です。箱は、この町で詰められた。
    父が受け取る前に、港務所の金庫の中で。
bg hold_dawn
show tavrin.sad left
tavrin: 砂でも、くず鉄でもなかったな。賭けは流れだ。
    石だなんて、誰ひとり言わなかった。
pirra: （……誰ひとり？）
present "針金と同じ手が結んだものは？"
    - mints
        call hit
    - knot
        pirra: （これも同じ。でも、これでは潮見としかわからない。
            顔のわかる結び目を、わたしはひとつ持っている）
        again
    - else
        pirra: （違う。わかっているのに、手がよけてしまう）
        call miss
        again
questioning off
music grave
ポケットの中の、底の破れた紙袋。
    数え終わってしまった。何度やっても、同じ答えだった。
pirra.sad: ……タヴリンさん。検算、合いました。
tavrin: そうか。……外れててほしかったな。

label last_bell
save 3 "船倉"
set stage = 3
music tension
sound bell
shake 3
三番鐘。二番は、聞きのがしていたらしい。
    足首の水が、いつの間にか膝にある。
tavrin.stern: 時間だ。フェン、セルマ、綱を伝って出ろ！
hide
sound creak
shake vertical 5
船が身じろぎして、隔壁の丸窓から泥が流れ落ちた。
bg porthole_close iris
ランプの光が、船長室に届いた。壁の釘に、帽子。
    その隣に、小さな額。クレヨンの、船の絵。
pirra.shock: （わたしが描いた絵だ。出港の朝に、あげた……）
母は、父の物をほとんど持ち出せなかった。お墓も空っぽだ。
    扉まで、五歩。次に海が退くのは、十八年後。
bg hold_dawn cut
shake 3
tavrin: ピラ！
commands
    - ドアを開ける
        goto flood
    - 移動
        break
    - think

save 4 "海の底"
set stage = 4
pirra.sad: （……飾ってくれてたんだ。それがわかれば、いい）
pirra.stern: 行ってきます、お父さん。
sound run
bg wreck_dawn wipe_right
music resolve
sound waves loop
沖の線が、白い壁になっていた。
    箱をひとつ担いだブリガさんを先頭に、灯の列が走る。
灯台の真下に、緑。ヨストさんは腰まで水に浸かって、
    最後のひとりが通るまで、竿を揺らさなかった。
bg breakwater_day wipe_up
show dravel.shock right
dravel: ピラ君で百二十三……ヨスト君！　百二十四！
    出た数と、戻った数、*合いました*ぞ！
振り返ると、海がモルヴェイン号を閉じていくところだった。
    折れた帆柱が、会釈をするように揺れていた。
dravel.smile: さあ、所長にご報告を。どんなにお喜びに……
    ふたりとも、どうしました。その顔は。
わたしは、針金を握りしめた。
    三つの輪が、手のひらに食いこんだ。
fade out 2
end

label flood
set stage = 5
pirra: 十秒だけ！
sound chain
輪を回した。扉は、向こうから開いた。
sound splash
flash
shake 8 12
bg black cut
music off
十八年ぶんの水が、わたしを床の穴へ叩きこんだ。
    上も下もない。握っていた手が、開いた。
襟をつかまれた。誰かが綱を引いている。大勢で。
    箱も、秤も、放り出して。
bg quay_day
music grave
show tavrin.sad left
tavrin: ……気がついたか。全員無事だ。数は合ってる。
pirra.sad: 針金は。箱は。
タヴリンさんは、黙って海を見た。
hide
bg breakwater_night
fullscreen
    箱の中身が石だったことは、町じゅうが見た。
        けれど都の審判所は、物のない話を採らなかった。
        下がった活字ひとつでは、誰も裁けなかった。
        調書には「原因不詳」の付箋が一枚、貼られた。
        >
        所長は冬に職を辞し、誰にも告げずに町を出た。
        わたしの机には、飴がひとつ置いてあった。
        >
        次の大干潮に、わたしは四十二歳になる。
        あと、六千五百七十四日。
        >
        結末　*満ち潮*
choice "三番鐘が、まだ耳に残っている"
    - 鐘の鳴った時へ戻る
        bg hold_dawn dots
        show tavrin left
        goto last_bell
    - ここで物語を終える
        fade out 2
        ending 3

sub overtime
    brigga: 破れ目に土のうを積んだよ！　少しは稼げる！
    pirra: （箱と、封と、この綱。三つだけ確かめよう）

sub rally
    tavrin: 息をしろ、ピラ。まだ時間はある。
    if progress == 0
        tavrin: フェンが何のために秤をかついで来たと思う。
    elif progress == 1
        tavrin: 結び目も封も、傷つけずに持って帰るんだ。
    elif progress == 2
        tavrin: じいさんが腕をはさんだ石と、同じ色だろう。
    else
        tavrin: けさ、俺が返した物だ。

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （箱と、その封。それから、水の上に張られたこの綱）
    elif stage == 2
        if progress == 0
            pirra: （先代が量ったのは、閉じたままの箱だった）
        elif progress == 1
            pirra: （大事なのは結び目と封。どちらも残さなくちゃ）
        elif progress == 2
            pirra: （桃色の御影石。十八年、出番を待っている石がある）
        else
            pirra: （着任の日から、ずっとポケットにあった三つの輪）
    else
        pirra: （「何が見えても、戻れ」。ルークさんはそう言った。
            わたしが残れば、綱を持つ全員が残ることになる）
