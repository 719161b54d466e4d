# 四時の太陽: Tavrin asks Orm how to light a fire from nowhere, and finds that nobody sent the gift.

flag asked_line asked_shape asked_hour called_shop called_dravel

save 1 "灯室"
call after_4_4
set stage = 1
bg lamproom_day wipe_up
music conversation
両手に包帯を巻かれて、マッチも擦れない。
    書庫には入るなと言われたんで、いちばん遠い所へ来た。
ポケットには、ピラが写した焦げの線と、ガラスのかけら。
    「お祭りで似た線を見ました」と、あいつは言った。
show orm
orm: その足音はタヴリンじゃな。そこに立つな、焦げるぞ。
    レンズ磨きで、日よけを外しとる。
commands until asked_line and asked_shape and asked_hour
    - 話す
        menu "オルムに聞く"
            - 焦げた線のこと
                tavrin: 火の気のない部屋に、弓なりの細い焦げあとだ。
                orm.smile: なんじゃ、そんなものなら、そこの床に何本もある。
                    わしが日よけを忘れた日の数だけな。
                orm.normal: レンズは灯を外へ出すが、*日を中へも入れる*。
                    集まった点は、お天道さまにつれて動くんじゃ。
                set asked_line
            - 書庫にレンズはない if asked_line and not asked_shape
                tavrin: だが書庫には、虫めがねひとつなかったぜ。
                orm.stern: レンズの顔をしとらんだけじゃろう。何があった。
                questioning 3 1 quiet
                present "レンズの代わりになったものは？"
                    - shard
                        call hit
                    - key
                        orm: 鉄は光を通さん。目が悪いのは、わしのほうじゃぞ。
                        call stumble
                        again
                    - else
                        orm: 透きとおって、丸いものじゃ。
                        call stumble
                        again
                questioning off
                じいさんは、かけらの丸みを親指でひとなでした。
                orm.shock: まん丸の鉢に、澄んだ水か。そりゃ立派なレンズじゃ。
                    魚でも泳いどれば、光が乱れるがの。
                tavrin.stern: （魚は、茶碗に移してあった）
                set asked_shape
            - 火の出る時刻 if asked_shape
                orm.normal: 鉢の場所さえ決まれば、点の通り道は決まる。
                    暦の読める者なら、何時にどこを焼くかまでわかるわい。
                orm: 木は焦げるだけじゃが、乾いた紙に乗れば、ぼっ、じゃ。
                sound note
                note sunpath
                手帳に*西日の道すじ*を書いた。包帯のせいで、ひどい字だ。
                set asked_hour
            - back
    - 見る
        hide
        look lamproom_day
            - lens レンズ
                のぞきこむと、逆さまの港が見えた。まつ毛が熱い。
            - crate 木箱
                ニコの踏み台は、いまじゃヨストの腰掛けだ。
            - log 日誌
                ヨストの字で「いじょうなし」。
                    その横に赤で「異常、は漢字で」とニコの字。
            - back
        show orm
    - 手帳
    - 持ち物
    - think

save 2 "調査係の部屋"
set stage = 2
bg office_day wipe_down
music thinking
show pirra_live.sad
pirra: 金魚鉢が……。では、事故だったんですね。
    タヴリンさん、ご自分を責めないでください。
tavrin: なんで俺が。あんたこそ気にするな。
    いい贈り物だったよ。半分出すから、値段を言いな。
pirra.shock: え？　わたしが半分出すんです。買ったのはタヴリンさんでしょう？
music off
wait 1
sound ominous
tavrin.shock: …………。
pirra.stern: ほかの係にも、聞いてきます！
hide pirra slide_right
五分で戻ってきた。「同僚一同」の中に、
    金魚を買った同僚は、ひとりもいなかった。
show pirra_live.stern
music suspicion
commands until called_shop
    - 電話する
        side "どこへかける？"
            - 隣町の金魚屋
                sound phone
                "金魚屋": ええ、うちの品です。タイプの注文書と現金が郵便で。
                    消印は*二十一日*、お名前はなし。
                "金魚屋": 魚はどれでもいいが、鉢はまん丸で泡のないもの。
                    *二十八日の前日に必ず*、と。カードも同封でした。
                set called_shop
            - ドラヴェルの家
                sound phone
                if called_dravel
                    もう、出なかった。
                else
                    dravel.sad: ……はい。いえ、食欲がありませんので。
                        ヨソジのえさは、日に三粒です。では。
                    tavrin: （食欲がない？　重症だ）
                    set called_dravel
            - 測候所
                sound phone
                "測候所": 今日も夕方まで快晴です。この時期は十日も続きますよ。
            - back
    - 整理する
    - 持ち物
    - think

save 3 "焼けた書庫"
set stage = 3
bg archive_trial wipe_left
music off
三時五十分。俺は言いつけを守って、敷居の外に立った。
    ピラが、水を詰めた漁網の浮き玉を、インクのしみに載せる。
zoom 1330 600 190 3
sound clock loop
西日が窓から差しこんで、机に白い点が落ちた。
    点は昨日の焦げあとを、なぞるように這っていく。
zoom off 0.1
sound bell
四時。点が、机のまん中の古新聞に乗った。
    ひと呼吸。ふた呼吸。
sound match
flash
pirra.shock: ……ついた。
bg bg067 iris
昨日の四時も、こうだったんだ。誰もいない部屋で、
    金魚だけが見ている前で。
link sun
bg archive_trial
show pirra_live.stern
music pursuit
questioning 5 3
pirra: 鉢の場所が指一本ずれても、点は調書を外れます。
    犯人は、どうやってここに置かせたんでしょう。
present "鉢の置き場所を決めたものは？"
    - card
        call hit
    - else
        pirra: 置いたのはドラヴェルさんです。何に従って？
        call miss
        again
tavrin.stern: しみの上に置け、水を替えろ、魚はどけろ。
    祝いの言葉のふりをした、放火の手引きさ。
pirra: タイプ打ちの、手引き……。カードを、よく見せてください。
sound paper
隅に金魚の絵。行儀よく並んだ活字の中で、
    ひとつだけ、列からはみ出している字がある。
deduce "差出人を示すのは？"
    - 金魚の絵
        pirra: どこの文具屋にもある絵柄です。打たれた字のほうは？
        call miss
        again
    - 「潮」の字が下がっている
        cutin strike
        call hit
    - 「同僚一同」の署名
        pirra: それは嘘だと、さっき確かめました。
        call miss
        again
link tidereader
tavrin: 「潮の香の届かぬ書庫に」。気取ったのが運のつきだ。
    今度は人をそそのかす代わりに、お天道さまを使いやがった。
pirra: よろい戸が開くのは、一年で一日。
    注文は二十一日……虫干しの日が決まった、その日です。
deduce "そこからわかることは？"
    - 潮見は天気を読める
        pirra: それだけでは、虫干しの日まではわかりません。
        call miss
        again
    - 潮見は隣町にいる
        pirra: 注文は郵便です。どこからでも出せます。
        call miss
        again
    - 潮見は港務所の中にいる
        call hit
questioning end

save 4 "焼けた書庫"
set stage = 4
music mysterious
tavrin.sad: 日取りを聞いたのは、朝礼に出た十二人だけ。
    机のしみも、じいさんの流儀も知ってるやつだ。
毎朝おはようと言い合ってる顔を、日が落ちるまで並べてみた。
    どれも、そんなことをする顔じゃなかった。
tavrin: で、まんまと調書は灰か。
pirra.normal: いいえ。燃えたのは、白紙です。
    潮見は、それを知らないから火をつけた。つまり――
pirra.shock: 本物を持っている人は、別にいる。
    ……あ。靴の小石。いま、何時ですか！
tavrin: 五時を回った。おい、どこへ――
sound run
hide pirra slide_right
返事は、階段の下から聞こえた。
fade out

sub rally
    pirra: 包帯、きつくないですか。少し休みましょう。
    if progress == 0
        pirra: 金魚と一緒に届いたものが、ありましたよね。
    elif progress == 1
        pirra: 三通の手紙にあった、タイプの癖を思い出してください。
    else
        pirra: 虫干しの日取りは、どこで決まるんでしたか。

think smoke
    火のつけられない煙草を、くわえるだけくわえた。
    if stage <= 1
        if not asked_line
            tavrin: （光で物を焦がす話なら、このじいさんが町いちばんだ）
        elif not asked_shape
            tavrin: （机の上にあった、透きとおって丸いもの。かけらならある）
        else
            tavrin: （なぜ四時だったのか。それも聞いておこう）
    elif stage == 2
        tavrin: （鉢は隣町から来た。売った店なら、客を知ってる）
    elif stage == 3
        if progress == 0
            tavrin: （じいさんは、書いてあるとおりにする男だ）
        elif progress == 1
            tavrin: （カードの二行目の、最初の一字を見な）
        else
            tavrin: （日取りは所内の朝礼で決まる。町の者は知らない）
    else
        tavrin: （あいつが走るときは、数が合ったときだ）
