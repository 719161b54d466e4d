# 事件発生: Tavrin breaks into the burning archive; Dravel is suspended.

flag blows has_bench

save 1 "祭りの市場通り"
call after_4_1
set stage = 1
bg bg066 cut
music tension
sound fire loop
flash red
shake 5 8
色とりどりの旗の向こうで、港務所が火を噴いていた。
    二階の西の窓。書庫だ。
"町の人": 火事だあ！　ポンプを出せ、ポンプを！
bg market_fair cut
show dravel_live.shock
dravel: 調書が！　ヨソジが！　か、鍵はここに……
    通して、通してくだされ！
じいさんは壇の上で、人の波に埋まっている。
    二十二皿を食ったあとの足を、待っちゃいられない。
sound run
hide dravel slide_left
俺は一等賞の煙草をくわえたまま、坂を駆け上がった。

save 2 "書庫の前"
set stage = 2
bg corridor slide_up
sound fire loop
廊下は煙でいっぱいだ。扉のふちが、赤く光っている。
negotiation 5
commands until blows == 2
    - ドアを開ける
        sound lock
        取っ手は回るが、動かない。*錠が下りている*。
        call spend_turn
    - 体当たり
        if has_bench
            add blows 1
            sound crash
            shake 8 10
            if blows == 1
                ふたりで長椅子を振りこむ。板が悲鳴を上げた。
                pirra: もう一回！　腰で、です！
        else
            sound thud
            shake 6
            肩から行った。樫の一枚板は、俺より丈夫だった。
            tavrin: （ひとりじゃ無理だ。人手と、重いものが要る）
            call spend_turn
    - 呼ぶ
        if has_bench
            pirra: もう来ています！　早く！
        else
            tavrin.stern: 誰かいないか！　重いものを持ってこい！
            sound run
            pirra: 廊下の長椅子です！　そっちを持ってください！
            祭りの人混みを、どう抜けてきたんだか。
            set has_bench
        call spend_turn
    - think
set stage = 3
bg archive_fire cut
sound fire loop
flash red
錠の受け金がちぎれ飛んだ。中には、*誰もいない*。
    燃えているのは窓ぎわの机。炎が、よろい戸をなめている。
choice "どうやって消す？"
    - 窓を開けて煙を出す
        pirra.shock: だめです、風が入ったら棚まで燃えます！
        call spend_turn
        again
    - 帳簿で叩く
        火の粉が散っただけだ。おまけに帳簿の角が焦げた。
        call spend_turn
        again
    - 上着をかぶせる
        俺は上着を脱いで、炎の上に倒れこんだ。
sound glass
shake 4
肘が何かを払い、ガラスの砕ける音がした。
    ぬるい水が、どっと机に広がる。
sound splash
fade out white
bg archive_burnt cut
fade in white
それが、とどめになった。
negotiation end
music off 2
sound off
show pirra_live.sad
pirra: 棚は、無事です。金魚も、茶碗の中で泳いでいます。
    でも……。
机のまん中に、綴りの形をした灰があった。
    ピラは手を伸ばしかけて、その手を握りこんだ。
tavrin.sad: （あと四日で、読めたんだ）

save 3 "焼けた書庫"
set stage = 4
hide
music grave
show selma.stern right
show dravel_live.sad left
selma: この建物も当社の引き受けです。確認します。
    窓は内側から掛け金。扉は施錠。鍵は？
dravel: ……一本きり。正午からずっと、私のポケットに。
selma: では、可能性はふたつ。ひとつは、これです。
女は床から、何かをつまみ上げた。吸い殻だ。
link tavrin
selma: 施錠の前に誰かが落とし、四時間くすぶった。
    この役所で煙草を吸うのは、一名。
choice "どう答える？"
    - 書庫では吸わない
        tavrin.stern: ここじゃ吸わない。じいさんに殺されるからな。
        selma: 習慣は、証明になりません。
    - もうひとつは何だ
        tavrin.stern: 先に、もうひとつのほうを聞こうか。
selma.normal: もうひとつは、鍵の持ち主が火を仕掛けた場合です。
tavrin: ばかばかしい。じいさん、何か言ってやれ。
dravel: …………。
dravel.sad: あの調書が燃えればよいと、思ったことがないとは……
    私には、申せません。
pirra.shock: ドラヴェルさん？
hide selma
show halden.sad right
halden: けが人は？　タヴリン、その手は……ああ、なんてことだ。
    紙なんかのために。すぐ医者に見せなさい。
halden: ドラヴェル。君を疑いはしないよ。だが鍵の責任者だ。
    調べが済むまで、家で休んでおくれ。
    タヴリンも、書庫には入らないように。
set suspended
meet dravel
sound chain
じいさんは鍵と記章を机の端に並べ、角をそろえた。
    それから茶碗の金魚に一礼して、出ていった。
hide
窓の外で、祭りの花火が上がりはじめた。
    勤続四十年と、一日目の夜だった。
fade out 2

sub overtime
    sound splash
    窓の下から、水の束が壁を叩いた。
    brigga: ウミツバメ号の排水ポンプだ！　外は引き受けたよ！
    tavrin: （ありがたい。もう少しだけ、もつ）

think smoke
    if stage <= 2
        煙なら、間に合ってる。
        if has_bench
            tavrin: （得物はある。あとは破れるまで体当たりだ）
        else
            tavrin: （肩ひとつで破れる扉じゃない。人を呼べ）
    elif stage == 3
        tavrin: （火は、息ができなきゃ死ぬ。厚い布でふたをしろ）
    else
        tavrin: （じいさんの様子がおかしい。火事のせいだけじゃないな）
