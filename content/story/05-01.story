# 三通の手紙: Dravel lists what the Tide-reader must be, and finds that he fits best himself.

flag read_type read_time read_card phoned

save 1 "調査係の部屋"
call before_5_1
set stage = 1
bg black cut
music mysterious
sound waves loop
fullscreen
    最終章　モルヴェイン号
        >
        十一月六日の夜明け、十八年ぶりの大干潮が来る。
        海は一時間だけ退き、沈んだ船を返す。
        >
        その次は、また十八年後である。
sound off
bg office_gift
show pirra.sad left
show tavrin right
約束の朝、ピラ君は私の机に、小さな紙袋を置いた。
    底が破ってあり、口のひもは結ばれたままだ。
pirra: にしん亭の、ハッカ飴の袋です。
    隣に、ルークさんあての手紙のひもを並べます。
sound shock
三つの輪と、三つの輪。寸分たがわなかった。
link marga
tavrin.stern: ……マルガだってのか。亭主をあの船で亡くしてるんだぞ。
pirra: だから、言えませんでした。
dravel: 結論は最後の行に書くものです。まず、材料を全部。
    手紙が三通に、カードが一枚。書いた者の癖を拾いましょう。
music thinking
commands until read_type and read_time and read_card
    - 解読
        menu "何を見くらべる？"
            - 活字
                sound paper
                四枚を重ねて、窓にかざす。
                    下がった「潮」の字が、ぴたりとひとつになった。
                pirra.normal: 窓口、会計室、この部屋。備品のタイプライターは
                    三台とも試しました。どれも下がりません。
                dravel: では、*私物*ですな。十八年以上、大事に使われておる。
                set read_type
            - 干潮の時刻
                pirra.normal: ヨストさんあても、ルークさんあても、潮汐表より
                    七分遅い。そして、合っていたのは手紙のほうでした。
                tavrin.normal: 潮汐表は、防波堤ができる前の海で計算してある。
                    半分でも石を積みゃ、潮は遅れるさ。
                dravel: しかし分の単位となると、勘では出ませんぞ。
                set read_time
            - カード
                dravel: 虫干しの日取りは、朝礼で決めたその日に漏れた。
                    席についていた職員は、十二人。
                tavrin.normal: それと、朝めしを届けに来るマルガだ。
                set read_card
            - back
    - 見る
        hide
        look office_gift
            - tidetable 潮汐表
                壁の潮汐表。六日の欄に、ピラ君が三重の丸をつけている。
            - chart 壁の海図
                九月に引いた定規の線が、薄く残っている。
                    灯台、赤泥、そして*沈没船*。偶然ではなかった。
            - desk 机
                ヨソジは新しい鉢で、日の当たらぬ席を与えられている。
                    自分が何に使われたか、知らぬ顔である。
            - back
        show pirra left
        show tavrin right
    - 持ち物
    - think

save 2 "調査係の部屋"
set stage = 2
questioning 5 4
deduce "本当の潮を分まで知るには？"
    - 灯台から海を見る
        tavrin.normal: あの高さからじゃ、十分や二十分は見分けられない。
        call miss
        again
    - 毎日の水位の記録を読む
        call hit
    - 都の暦局に問い合わせる
        pirra.normal: 七分ずれた表を作っているのが、その暦局です。
        call miss
        again
set knows_gauge
note tidereader
dravel.stern: 地下の*検潮儀*です。浮きが水位を紙に描く。
    この町で七分を知っているのは、あの機械だけだ。
pirra.sad: ……用済みの記録紙は、にしん亭がもらっていきます。
    パイの包み紙に。
tavrin.sad: また女将か。ほかにいないのかい。
    箱を金庫まで運びこんだのは、ガスパルの荷車だったな。
link gaspar
tavrin.stern: そのとき鍵のありかを見た。自分あての手紙は狂言。どうだ。
deduce "ガスパルは潮見？"
    - 十分ありうる
        pirra.normal: 十月の二件のとき、あの人はどこにいましたっけ。
        call miss
        again
    - 十月には牢の中にいた
        call hit
    - 字が読めない
        pirra.normal: 督促状は、よく読んでいました。
        call miss
        again
link gaspar_clear
dravel.normal: 牢からは、金魚鉢の注文も、島への配達もできません。
    ……さて。じつは、女将より条件に合う者がおります。
music grave
dravel.sad: 朝礼に出て、検潮儀の紙をとじ、十八年前からここにいる。
    金庫の鍵を持ち、先代の計量士を追い返し、調書を書いた。
link dravel
dravel: 私です。私が調査員なら、私を捕まえますな。
pirra.stern: では、調査員として反論してください。
    ご自分にだけ甘いのも、辛いのも、書き損じです。
まったく、この子は誰に似たのだろう。
present "私の無実を示すものは？"
    - report
        call hit
    - card
        tavrin.normal: 自分あての贈り物は、自分でも出せるぜ。
        call miss
        again
    - else
        pirra.stern: それでは、あの夜のことはわかりません。
        call miss
        again
dravel.normal: 四十ページ、都へ出張中。……しかし、これを書いたのも私だ。
    犯人なら、自分の居場所くらい書き足しますぞ。
deduce "私には作れない部分は？"
    - 末尾の署名
        pirra.sad: それこそ、ドラヴェルさんの字です。
        call miss
        again
    - 貼ってある半券と受取
        call hit
    - 出張の日付
        tavrin.normal: 日付なら、ペン一本でどうにでもなる。
        call miss
        again
link dravel_clear
pirra.smile: 汽船会社の判と、都の宿の主人の字です。
    五日の晩も、六日の晩も、ドラヴェルさんは都にいました。
tavrin.smile: 夜食の菓子代が二晩とも付いてる。替え玉じゃないな。
questioning end

save 3 "調査係の部屋"
set stage = 3
music suspicion
dravel: 残る鍵は会計室の一本。十八年前からいる職員は、
    私のほかに三人です。あの晩の居場所を、守衛に聞きましょう。
commands until phoned
    - 電話する
        sound phone
        "守衛": 十八年前の六日？　その三人なら、うちの婚礼に来てたよ。
            汽笛が鳴るまで、ずっと踊ってた。写真もある。
        set phoned
    - 整理する
    - 手帳
    - think
職員名簿の十二人に、すべて線が引かれてしまった。
pirra.sad: 会計室の鍵は、釘に掛けてあったそうです。
    出入りの人なら……マルガさんでも、取れます。
tavrin.stern: 女将には俺が聞く。その袋、貸しときな。
    あんたらは顔に出る。
pirra.normal: 変なんです。引き算は合っているのに、
    最初の数を、まちがえているような気がして。
dravel: 四十年、階段を五十二段と思っていた男もおります。
    あれは結局、どの段を数え落としていたのでしょうな。
pirra: *いちばん上の段*だと思います。
    床と同じ高さだから、段だと思わないんです。
sound knock
hide
music graceful
show halden.smile
halden: 根を詰めているね。お茶をいれてきたよ。
    飴もお食べ。ほら、手を出して。
halden.normal: それで、箱の中身の見当はついたのかい。
dravel: 四十キロとしか。タヴリン君は砂、私はくず鉄に賭けております。
    こればかりは、*開けてみるまで誰にもわかりません*。
halden.sad: そうだね。……開けてみるまでは。
熱い茶が、ありがたかった。
    この人の下でよかったと、私はそのとき思ったのである。
fade out

sub rally
    pirra.normal: ドラヴェルさん。一行ずつ、いきましょう。
    if progress == 0
        pirra: 毎日、休まず海の高さを書いているものがあれば。
    elif progress == 1
        pirra: ガスパルさんは、九月の末に捕まっています。
    else
        pirra: 調書の四十ページ。のりで貼ってあるのは、他人の字です。

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （活字、時刻、カード。三つとも解読してからです）
    elif stage == 2
        if progress == 0
            dravel: （分の単位は、目では無理。測って、記録したものだ）
        elif progress == 1
            dravel: （鐘の事件も、火事も十月。そのころ、あの御仁は）
        else
            dravel: （あの晩、私は町にいなかった。調書には、他人の書いた紙も貼った）
    else
        dravel: （昔のことは、守衛に電話で聞くのが早い）
