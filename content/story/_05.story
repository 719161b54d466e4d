# Title 5: the evidence, and the notebook as each section finds it.

item tidetable "潮汐表"
    都の暦局が計算した、市販の早見表。
    十一月六日の干潮　六時二十分
    欄外に「十八年に一度の大干潮」。
item letter "潮見の手紙"
    ヨストあて。潮の字が少し低い。
    「導灯を覆い、東へ六十歩に緑の灯を」
    二十歩なら砂地、六十歩なら牙岩。
    干潮の時刻は、潮汐表より七分遅い。
item card "贈り物のカード"
    金魚鉢に添えられていた。
    「潮の香の届かぬ書庫に、小さな海を」
    潮の字が少し低い。
item report "十八年前の調書"
    箱は五日、ガスパル商会の荷車で銀行から
    港務所へ運ばれ、金庫で一夜を過ごした。
    金庫の鍵は、会計室とドラヴェルが所持。
    四十ページに、職員の所在の記録。
item mints "ハッカ飴の袋"
    着任の日、ハルデン所長がピラにくれた。
    口ひもが三つ輪に結んである。
    if sold_loose
        にしん亭は、飴を袋に入れて売らない。
    else
        飴は、にしん亭の名物。
item lantern "手さげランプ"
    風に強い、真鍮のランプ。
    if counted_lanterns
        大干潮の朝、百二十四の灯が、
        町から海の底へ降りていった。
item stone "箱の中の石"
    桃色の御影石。防波堤の石材と同じ。
    箱ごと量って、四十キロ。
    六日の朝、封を切って初めてわかった。
item wire "封の針金"
    十八年、海の底で箱を閉じていた。
    鉛の封は無傷。結び目は、三つ輪。

person pirra "ピラ"
    調査係。二十四歳。
    モルヴェイン号の船長アルディスの娘。
    黄色い外套は、父の形見。
person tavrin "タヴリン"
    調査係。もと水先案内人。
    十八年前、にせの知らせを受け取り、
    モルヴェイン号に乗らなかった。
person dravel "ドラヴェル"
    調査係の記録担当。勤続四十年。
    十八年前の調書に、署名した。
person halden "ハルデン"
    港務所の所長。六十三歳。
    会う人ごとにハッカ飴をくれる。
    if heard_halden
        二十八年前の嵐で、妻と息子を亡くした。
        十八年前は、会計係だった。
person rook "ルーク"
    鐘の島の鐘つき。五十歳。
    モルヴェイン号の舵を取っていた。
    あの夜、緑の灯がうなずくのを見た。

record tidereader "潮見" tidereader
    十八年前、にせの灯で船を沈めた者。
    この秋は、証拠を四つ消そうとした。
    >
    「潮」の字が下がるタイプライター。
    手紙を結ぶ、三つ輪の結び目。
    書庫の虫干しの日を知っていた。
    if knows_gauge
        港務所の検潮儀の記録を見ている。
record halden_words "十一月五日、所長の話"
    「砂がゆるい。潮の戻りも速い」
    「あの銀の係は、私だった」
    「箱の石ころと、君の命とは、
    　引き換えにできないよ」
    「お父さんの名誉は、私が何とかする」
    >
    以上の理由で、沈没船は立入禁止。
    （ピラ、一字一句そのまま記す）
record visitor "沈没船の先客"
    足あとは、船から出ていく一列だけ。
    水の引ききる前に、歩いて来た。
    if saw_lifeline
        >
        箱の上に、新しい針金切り。
        封は、ひとつも切られていない。
        >
        抜けた床をよけて、新しい綱が
        張ってあった。結び目は三つ輪。

flag knows_gauge heard_halden sold_loose counted_lanterns saw_lifeline

sub before_5_1
    call know_title_4
    give card
    link case

sub after_5_1
    call before_5_1
    set knows_gauge
    link marga gaspar dravel gaspar_clear dravel_clear

sub after_5_2
    call after_5_1
    set heard_halden
    note halden_words
    link pirra

sub after_5_4
    call after_5_2
    give lantern
    set counted_lanterns
    note visitor

sub after_5_5
    call after_5_4
    give stone wire
    set saw_lifeline
    link chests
