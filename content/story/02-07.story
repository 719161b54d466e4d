# 結末: what the Tide-reader wanted burnt.

flag read_date read_weight read_margin

save 1 "朝の計量所"
call after_2_5
link culprit
set stage = 1
bg bg055 iris
music graceful
朝日の中で、フェン君は台帳を抱きしめていた。
    一冊ずつ棚に戻しながら、いちいち抱きしめるのである。
sound cat
猫は大秤の台で寝ている。今回の功労者だ。
bg weighhouse_day
show marga.stern
marga: ちょいと！　秤が狂ってたって本当かい。
    じゃあ、あたしの八キロは？　あのお酢は？
choice "なんと答えよう？"
    - やせてはいません
        dravel: 残念ながら、一グラムも減っておりません。
        marga.sad: ……あんた、当分パイは抜きだよ。
        真実には、代償がつきものである。
    - 太ってもいません
        dravel.smile: 八十キロだったことなど、一度もないのです。
        marga.smile: あら。……あらまあ、そうなるねえ！
            今夜はパイを焼くから、おいで。
        真実は、述べる順番が肝心である。
hide
show pirra.stern left
show tavrin right
pirra: ガスパルさんあての手紙です。署名は、やはり潮見。
    潮の字が、少し下がっています。
tavrin: ひもは切って捨てたとさ。妙に凝った結び目で、
    ほどけなかったそうだ。
link tidereader
music thinking
questioning 3 1 quiet
deduce "潮見の本当のねらいは？"
    - 保険金の分け前
        pirra: 今度の手紙にも、分け前のことはありません。
        call stumble
        again
    - フェンへの恨み
        tavrin: あいつを恨めるやつがいたら、会ってみたいね。
        call stumble
        again
    - 台帳を焼かせること
        call hit
questioning off
dravel.stern: 前回は潜水ポンプ、今回は台帳。
    この棚のどこかに、読まれては困る一行があるのです。

save 2 "計量所"
set stage = 2
hide
show fenn
fenn: に、二百十四冊あります。どれを出しましょう？
menu "どの台帳を調べる？" until has counterfoil
    - 今年の台帳
        にしん、にしん、石炭、にしん。平和なものだ。
    - 二十九年前の台帳
        「男児、三・一キロ。よく泣く」
        fenn.smile: そ、それは事件と関係ないです。
    - 十八年前の台帳
        sound paper
        秋の巻を開くと、背の間から薄い帳面が滑り落ちた。
        fenn.shock: 父の*控え帳*……。頼まれていない物まで、
            こっそり量って書いておく癖があって。
        sound item
        give counterfoil

save 3 "調査係の部屋"
set stage = 3
bg office_night wipe_right
music mysterious
show pirra left
show tavrin right
先代の字は、略号だらけだった。
    夜までかかって、問題のページにたどりついた。
「11／6　朝　Ｍ号　キ×10　＠40　※」
commands until read_date and read_weight and read_margin
    - 解読
        menu "どこを読み解く？"
            - 11／6　Ｍ号
                tavrin.stern: 十一月六日。モルヴェイン号が港を出て、沈んだ日だ。
                dravel: 銀を都の工事会社へ届けるはずでした。
                    その朝、積みこむ荷車が大秤の上を通ったのですな。
                set read_date
            - キ×10　＠40
                pirra: 木箱が十。ひと箱、四十キロ。
                dravel: 積荷目録には、*ひと箱百キロ*とあります。
                tavrin: また秤の狂いかい。
                pirra.stern: 前後の荷は、すべて目録どおりです。
                set read_weight
            - 欄外の※ if read_date and read_weight
                ページの隅に、あとから足した小さな字がある。
                「事故ののち港務所へ申し出る。
                    係の者、多忙とて会わず」
                set read_margin
            - back
    - 整理する
    - 持ち物
    - think
set stage = 4
questioning 3 1 quiet
deduce "この数字が意味するのは？"
    - 銀は海で溶けた
        pirra: 量ったのは、船に積む前です。
        call stumble
        again
    - 積む前から銀ではなかった
        sound shock
        gauge progress +1
        flash
    - 先代が量りまちがえた
        tavrin: 十箱続けて、六十キロもかい。
        call stumble
        again
questioning off
dravel.stern: 銀は沈んだのではない。コーヒーと同じです。
    *はじめから、無かった*。
pirra.shock: それを隠すために、船ごと……？
tavrin.stern: 箱を開けりゃ、はっきりする。十一月にな。

save 4 "調査係の部屋"
set stage = 5
music graceful_piano
hide tavrin
pirra.stern: 船長のアルディスは、わたしの父です。
    ……その顔は、ご存じだったんですね。
dravel.sad: その外套を見た日から。
pirra.stern: この「係の者」が会ってさえいれば、
    父は……。いったい、誰だったんでしょう。
choice "なんと答えよう？"
    - 古い話ですからな
        dravel.sad: ……さて。十八年も前のことですからな。
    - 黙っている
        私は眼鏡を外して、拭いた。曇ってなどいなかった。
pirra.normal: そうですよね。おやすみなさい、ドラヴェルさん。
    今日の計算、すてきでした。
sound door_close
hide
五十三段の足音が、遠ざかっていく。
あの日、私は調書の清書で忙しかった。
    戸口に、無口な男が一時間も立っていたのを覚えている。
ストーブの上の焼き菓子は、朝までそのままだった。
fade out 2
fullscreen
    第二章　軽くなる倉　　了

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （床下に置けば、第九条。それで失われるはずだったものは）
    elif stage == 2
        dravel: （潮見がこだわるのは、モルヴェイン号。沈んだ年の巻ですな）
    elif stage == 3
        dravel: （日付と、目方。それが読めたら、欄外の印です）
    elif stage == 4
        dravel: （量ったのは出港の朝。そのとき、もう軽かった）
    else
        dravel: （言わねばならない。……だが、今夜ではなく）
